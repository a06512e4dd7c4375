namespace Game;

/// <summary>Pictures of the running game.</summary>
public static class ScreenCapture
{
    /// <summary>The screen as it is now, at its own resolution, as the bytes of a PNG file.</summary>
    public static byte[] Capture() => Screenshot.TakePng(Host.Current, Device.Resolution.Width);
}
