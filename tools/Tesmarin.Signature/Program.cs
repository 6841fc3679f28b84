using System.Security.Cryptography;
using static System.Buffers.Binary.BinaryPrimitives;

// Checks that a macOS program is for Apple silicon and carries a code signature that still matches it: the page hashes
// that the signature's code directory lists are those of the file's pages. Apple silicon runs no program without one,
// and an ad-hoc signature is enough. Prints the least macOS version that the program was built for.
if (args.Length != 1)
{
    Console.Error.WriteLine("Usage: Tesmarin.Signature PROGRAM");
    return 2;
}

var file = File.ReadAllBytes(args[0]);
try
{
    Console.WriteLine(Check(file));
    return 0;
}
catch (Exception fault) when (fault is InvalidDataException or ArgumentOutOfRangeException)
{
    Console.Error.WriteLine($"{args[0]}: {(fault is ArgumentOutOfRangeException ? "cut short" : fault.Message)}");
    return 1;
}

static string Check(byte[] file)
{
    const uint Arm64Program = 0xfeedfacf, Arm64 = 0x0100000c;
    const uint CodeSignature = 0x1d, BuildVersion = 0x32;
    var span = file.AsSpan();
    var arm64 = ReadUInt32LittleEndian(span) == Arm64Program && ReadUInt32LittleEndian(span[4..]) == Arm64;
    Expect(arm64, "not a 64-bit arm64 Mach-O");

    // The load commands follow the header of 32 bytes, each starting with its kind and its length.
    var (signature, signatureEnd, leastSystem) = (-1, -1, 0u);
    for (int i = 0, at = 32; i < ReadUInt32LittleEndian(span[16..]); i++, at += (int)ReadUInt32LittleEndian(span[(at + 4)..]))
    {
        var command = span[at..];
        if (ReadUInt32LittleEndian(command) == CodeSignature)
        {
            signature = (int)ReadUInt32LittleEndian(command[8..]);
            signatureEnd = signature + (int)ReadUInt32LittleEndian(command[12..]);
        }
        else if (ReadUInt32LittleEndian(command) == BuildVersion)
        {
            leastSystem = ReadUInt32LittleEndian(command[12..]);
        }
    }

    Expect(signature > 0 && signatureEnd <= file.Length, "no code signature");
    Expect(leastSystem > 0, "no least macOS version");

    // The signature is a big-endian blob holding others; the code directory is the one in slot 0.
    const uint Blobs = 0xfade0cc0, Directory = 0xfade0c02, AdHoc = 2, Sha256 = 2;
    var blobs = span[signature..signatureEnd];
    Expect(ReadUInt32BigEndian(blobs) == Blobs, "the signature is not a blob of blobs");
    var directory = -1;
    for (var slot = 0; slot < ReadUInt32BigEndian(blobs[8..]) && directory < 0; slot++)
    {
        if (ReadUInt32BigEndian(blobs[(12 + 8 * slot)..]) == 0)
            directory = (int)ReadUInt32BigEndian(blobs[(16 + 8 * slot)..]);
    }

    Expect(directory >= 0 && ReadUInt32BigEndian(blobs[directory..]) == Directory, "the signature has no code directory");

    var code = blobs[directory..];
    var flags = ReadUInt32BigEndian(code[12..]);
    var hashes = (int)ReadUInt32BigEndian(code[16..]);
    var pages = (int)ReadUInt32BigEndian(code[28..]);
    var limit = (int)ReadUInt32BigEndian(code[32..]);
    var (hashSize, hashType, pageSize) = (code[36], code[37], 1 << code[39]);
    Expect((flags & AdHoc) != 0, "the signature is not ad hoc");
    Expect(hashType == Sha256 && hashSize == SHA256.HashSizeInBytes, $"hash type {hashType} is not SHA-256");
    var coversAll = limit == signature && pages == (limit + pageSize - 1) / pageSize;
    Expect(coversAll, "the signature does not cover all that comes before it");

    for (var page = 0; page < pages; page++)
    {
        var start = page * pageSize;
        var hash = SHA256.HashData(span[start..Math.Min(start + pageSize, limit)]);
        var listed = code.Slice(hashes + page * hashSize, hashSize);
        Expect(listed.SequenceEqual(hash), $"page {page} does not match its hash");
    }

    var identifier = code[(int)ReadUInt32BigEndian(code[20..])..];
    return $"arm64, ad hoc signed as {System.Text.Encoding.UTF8.GetString(identifier[..identifier.IndexOf((byte)0)])}, " +
        $"{pages} pages of {pageSize} bytes match, for macOS {leastSystem >> 16}.{(leastSystem >> 8) & 0xff} and later";
}

static void Expect(bool holds, string fault)
{
    if (!holds)
        throw new InvalidDataException(fault);
}
