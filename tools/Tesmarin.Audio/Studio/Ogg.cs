using System.Runtime.InteropServices;

namespace Tesmarin.Audio.Studio;

internal static class Ogg
{
    public static void Write(Stereo mix, string file)
    {
        var samples = mix.Left.Samples.Zip(mix.Right.Samples, (left, right) => new[] { left, right })
            .SelectMany(frame => frame, (_, sample) => (short)Round(sample * short.MaxValue))
            .ToArray();

        // Left to itself the encoder picks a serial number by chance, and every file would change at every run.
        var encoded = Shell.Convert(MemoryMarshal.AsBytes(samples.AsSpan()).ToArray(), "oggenc", (source, result) =>
            ["--quiet", "--raw", $"--raw-rate={Rate}", "--quality=5", "--serial=1", "-o", result, source]);

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, encoded);
    }
}
