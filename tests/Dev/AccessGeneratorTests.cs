namespace Tests;

public sealed class AccessGeneratorTests
{
    [Fact]
    public void The_checked_in_access_classes_are_what_generate_writes()
    {
        string folder = Path.Combine(Repository.Root, AccessGenerator.OutputFolder);
        Dictionary<string, string> generated = AccessGenerator.Generate(SchemaFile.Load());

        Assert.All(generated, file => Assert.Equal(file.Value, File.ReadAllText(Path.Combine(folder, file.Key))));
        Assert.All(
            Directory.GetFiles(Path.Combine(folder, AccessGenerator.ReferenceFolder)),
            file => Assert.Contains($"{AccessGenerator.ReferenceFolder}/{Path.GetFileName(file)}", generated.Keys));
    }
}
