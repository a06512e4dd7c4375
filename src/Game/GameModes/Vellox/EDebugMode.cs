namespace Game;

/// <summary>The values of the remote setting "DebugMode".</summary>
public enum EDebugMode
{
    NotInitialized = 0,
    None = 1,
    Debug = 2,
}
