namespace Tesmarin.Game.Language;

/// <summary>One of the game's nine languages.</summary>
/// <param name="Key">The key of its flag in the store.</param>
/// <param name="Code">The name of its file of captions.</param>
/// <param name="OwnName">What it is called by those who speak it.</param>
public sealed record Tongue(string Key, string Code, string OwnName)
{
    public static Tongue Russian { get; } = new("Русский", "ru", "Русский");
    public static Tongue English { get; } = new("Английский", "en", "English");
    public static Tongue German { get; } = new("Немецкий", "de", "Deutsch");
    public static Tongue Spanish { get; } = new("Испанский", "es", "Español") { Control = "Испаниский" };
    public static Tongue Portuguese { get; } = new("Португальский", "pt", "Português");
    public static Tongue French { get; } = new("Французский", "fr", "Français");
    public static Tongue Chinese { get; } = new("Китайский", "zh", "中文");
    public static Tongue Polish { get; } = new("Польский", "pl", "Polski");
    public static Tongue Japanese { get; } = new("Японский", "ja", "日本語");

    /// <summary>In the order of their keys in the store.</summary>
    public static IReadOnlyList<Tongue> All { get; } =
        [Russian, English, German, Spanish, Portuguese, French, Chinese, Polish, Japanese];

    /// <summary>When the flags of several languages are raised, the last of these is the one that shows.</summary>
    public static IReadOnlyList<Tongue> InOrderOfApplying { get; } =
        [Russian, English, German, Spanish, Chinese, Polish, Portuguese, French, Japanese];

    /// <summary>The name of the control that chooses it.</summary>
    public string Control { get; private init; } = Key;
}
