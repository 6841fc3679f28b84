using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>Room to decode in, used again and again: fresh memory can take as long to get as a picture does to fill it.</summary>
internal sealed class Scratch
{
    private const int Bytes = 12 << 20;

    private byte[]? room;
    private int taken;

    /// <summary>A bitmap that holds until <see cref="Clear"/>. One that does not fit has memory of its own.</summary>
    public SKBitmap Take(SKImageInfo info)
    {
        if (taken + info.BytesSize > Bytes)
            return new(info);

        room ??= GC.AllocateUninitializedArray<byte>(Bytes, pinned: true);
        var bitmap = new SKBitmap();
        bitmap.InstallPixels(info, Marshal.UnsafeAddrOfPinnedArrayElement(room, taken));
        taken += info.BytesSize;
        return bitmap;
    }

    public void Clear() => taken = 0;
}
