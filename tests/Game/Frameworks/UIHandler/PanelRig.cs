using Content;

namespace Tests;

internal class ProbePanel : Panel
{
    public int Inits { get; private set; }
    public Action? Closing { get; set; }

    public override void PostInit() => Inits++;

    public override void Close()
    {
        Closing?.Invoke();
        base.Close();
    }
}

internal sealed class DerivedProbePanel : ProbePanel;

/// <summary>A stage with services, a panel manager and a few throwaway panels, but none of the game's screens.</summary>
internal static class PanelRig
{
    public const string Bare = "Bare";
    public const string Derived = "Derived";
    public const string Dialog = "Dialog";

    public static TestGame Start()
    {
        TestGame game = TestGame.Empty(catalogue =>
        {
            catalogue.Add(Bare, () => new ProbePanel().Inactive());
            catalogue.Add(Derived, () => new DerivedProbePanel().Inactive());
            catalogue.Add(Dialog, () => Kit.Dialog(new ProbePanel().As(out var panel), "Probe", panel.Close));
        });
        Scene.Add(Overlays.Panels());
        var services = Scene.Add(new ServiceHandler());
        game.Step();
        game.Await(services.StartServices());
        game.Wait(1);
        return game;
    }

    public static ProbePanel Open(this TestGame game, string key)
    {
        ProbePanel panel = game.Await(PanelManager.CreateAsync<ProbePanel>(key));
        panel.Show();
        return panel;
    }

    /// <summary>Shows a panel that is laid out on the spot, and lets it pop in.</summary>
    public static ProbePanel Open(this TestGame game, Func<ProbePanel, IHasNode> layout)
    {
        var panel = new ProbePanel();
        layout(panel).Node.SetParent(PanelManager.Instance);
        panel.Show();
        game.Wait(0.6);
        return panel;
    }
}
