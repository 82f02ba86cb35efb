namespace Zoo.Engine.Tests;

// A fresh folder under the system's temporary folder, removed with everything in it when disposed.
sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("zoo-tests-").FullName;

    public void Dispose()
    {
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}
