namespace Engine;

public static class AtomicFile
{
    /// <summary>Replaces a file in one step, so that a kill at any moment leaves either the old text or the new.</summary>
    public static void Write(string path, string text)
    {
        string draft = path + ".tmp";
        File.WriteAllText(draft, text);
        File.Move(draft, path, overwrite: true);
    }
}
