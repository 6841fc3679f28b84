using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>
/// Room to decode in, used again and again: fresh memory can take as long to get as a picture does to fill it. It grows to
/// what the largest screen so far has needed, up to a limit.
/// </summary>
internal sealed class Scratch
{
    private const int MostBytes = 12 << 20, Step = 1 << 20;

    private byte[] room = [];
    private int taken;

    /// <summary>Frees all that was taken, and makes room for so much more if it can.</summary>
    public void Clear(long wanted)
    {
        taken = 0;
        if (wanted > room.Length && room.Length < MostBytes)
            room = GC.AllocateUninitializedArray<byte>((int)Math.Min(MostBytes, (wanted + Step - 1) / Step * Step), pinned: true);
    }

    /// <summary>A bitmap that holds until <see cref="Clear"/>. One that does not fit has memory of its own.</summary>
    public SKBitmap Take(SKImageInfo info)
    {
        if (taken + info.BytesSize > room.Length)
            return new(info);

        var bitmap = new SKBitmap();
        bitmap.InstallPixels(info, Marshal.UnsafeAddrOfPinnedArrayElement(room, taken));
        taken += info.BytesSize;
        return bitmap;
    }
}
