namespace Tesmarin.Platform;

public interface IDebugLog
{
    void Write(string line);
}

/// <summary>The debug log as lines of a text stream, such as standard error.</summary>
public sealed class TextLog(TextWriter writer) : IDebugLog
{
    public void Write(string line) => writer.WriteLine(line);
}
