using Platform;

namespace Game;

/// <summary>Takes a texture's worth of memory every frame until the device warns, then gives it all back.</summary>
internal static class MemoryStress
{
    private const int TextureSide = 256;

    public static async Job Run()
    {
        Log.Info("=>>>>>TestLowMemory");
        var textures = new List<IDisposable>();
        bool isWarned = false;
        Device.LowMemory += OnLowMemory;
        while (!isWarned)
        {
            textures.Add(Outside.Memory.AllocateTexture(TextureSide, TextureSide));
            await Wait.NextFrame();
        }

        Device.LowMemory -= OnLowMemory;
        Log.Info("=>>>>>LOW MEM");
        textures.ForEach(texture => texture.Dispose());

        void OnLowMemory() => isWarned = true;
    }
}
