namespace Engine;

/// <summary>A part of the engine that keeps state per host and takes a turn in every frame; see <see cref="Host.System{T}"/>.</summary>
public abstract class EngineSystem
{
    /// <summary>Before the frame's fixed steps.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>After the components' fixed-step hooks.</summary>
    protected internal virtual void FixedStep() { }

    /// <summary>Between the components' update and late-update hooks.</summary>
    protected internal virtual void Update() { }

    /// <summary>After the frame's destructions, before it is drawn.</summary>
    protected internal virtual void EndFrame() { }

    /// <summary>The host has ended: let go of anything outside the process's managed memory.</summary>
    protected internal virtual void Shutdown() { }
}
