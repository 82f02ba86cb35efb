using System.Text.Json;
using Zoo.Engine;

namespace Zoo.App.Recording;

// Writes the header, then one line per frame as the frame starts. A run that ends on an error keeps every frame
// up to it.
sealed class TapeRecorder : IFrameTape, IDisposable
{
    readonly StreamWriter writer;

    TapeRecorder(StreamWriter writer) => this.writer = writer;

    public static TapeRecorder Create(string path, TapeHeader header)
    {
        var writer = new StreamWriter(path, append: false) { NewLine = "\n" };
        writer.WriteLine(JsonSerializer.Serialize(header, TapeJson.Default.TapeHeader));
        return new TapeRecorder(writer);
    }

    public void Take(ref HostFrame frame) => writer.WriteLine(FrameLine.Write(frame));

    public void Dispose() => writer.Dispose();
}
