namespace Platform;

/// <summary>Memory for stress tests. The low-memory warning comes at a fixed budget, long before the machine runs out.</summary>
public sealed class MemoryBudget
{
    public const long LimitBytes = 64 << 20;

    private const int BytesPerPixel = 4;

    public long UsedBytes { get; private set; }

    /// <summary>Takes the memory of a texture until the result is disposed. The warning comes on the next frame.</summary>
    public IDisposable AllocateTexture(int width, int height)
    {
        var pixels = new byte[width * height * BytesPerPixel];
        var wasWithinBudget = UsedBytes < LimitBytes;
        UsedBytes += pixels.Length;
        if (wasWithinBudget && UsedBytes >= LimitBytes)
        {
            Warn().Forget();
        }
        return new Allocation(this, pixels);
    }

    private static async Job Warn()
    {
        await Wait.NextFrame();
        Log.GuardEach(Device.LowMemory);
    }

    private sealed class Allocation(MemoryBudget budget, byte[] pixels) : IDisposable
    {
        public void Dispose()
        {
            budget.UsedBytes -= pixels.Length;
            pixels = [];
        }
    }
}
