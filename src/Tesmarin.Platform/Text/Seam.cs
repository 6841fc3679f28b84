namespace Tesmarin.Platform;

/// <summary>How well a line ends between two characters, from worst to best.</summary>
internal enum Seam
{
    /// <summary>Inside a word, or before a closing mark.</summary>
    Unbreakable,

    /// <summary>After a hyphen or a word of one letter, or inside a Japanese phrase.</summary>
    Awkward,

    Plain,

    /// <summary>After a Chinese or Japanese comma or stop.</summary>
    Pause,
}
