/*
 * Lists the clips that the program can render, pairing each with its recipe, output folder and
 * loudness. Track and Effect wrap a recipe in a function that masters its result, so building the
 * list makes no sound; the work starts when an entry's Record is called.
 */
using Tesmarin.Audio.Effects;
using Tesmarin.Audio.Music;

namespace Tesmarin.Audio;

/// <summary>Every clip, and how loud it is beside the others.</summary>
internal static class Repertoire
{
    /// <summary>In LUFS, over the whole track.</summary>
    private const double MusicLoudness = -23;

    /// <summary>
    /// A name serves both as the command-line argument and as the file name, so changing one
    /// changes both. Names must differ within a folder, since entries are written in parallel.
    /// Levels compare directly: at -14 and -29, StartCry is set 15 dB above Click.
    /// </summary>
    public static IReadOnlyList<Entry> All { get; } =
    [
        Track("Лэйбл", Openings.Logo),
        Track("ЗаставкаЗвук", Openings.Title),
        Track("КлипГлавноеМеню", Openings.Homecoming),
        Track("КлипОбщий", CastleGate.Record),
        Track("КлипПровинция1", RiceFields.Record),
        Track("КлипПровинция2", MarketRoad.Record),
        Track("КлипПровинция3", MountainMist.Record),
        Track("КлипБой", CrossedSwords.Record),

        Effect("Кнопка", Controls.Click, -29),
        Effect("ДА", Controls.Yes, -17),
        Effect("НЕТ", Controls.No, -21),
        Effect("Монеты", Controls.Coins, -19),
        Effect("Одеть", Controls.PutOn, -19),
        Effect("ПовышениеЛвл", Controls.PointSpent, -18),
        Effect("ЗвукМоста", Controls.Drawbridge, -19),

        Effect("ААА", Blows.StartCry, -14),
        Effect("Попадание", Blows.Hit, -15),
        Effect("Блок", Blows.Block, -15),
        Effect("Уворот", Blows.Dodge, -17),
        Effect("Сюрикэн", Blows.Shuriken, -17),
        Effect("Бомба", Blows.Bomb, -13),
        Effect("Саке", Blows.Sake, -18),

        Effect("Смерть", Deaths.Hero, -15),
        Effect("Убийство", Deaths.BySword, -13.5),
        Effect("СмертьНагината1", Deaths.ByNaginata, -13.5),
        Effect("СмертьТолстяка1", Deaths.Giant, -13),
    ];

    /// <summary>
    /// Loudness.Of takes a window that is not finite as the whole length, so quiet passages count
    /// towards a track's level.
    /// </summary>
    private static Entry Track(string name, Func<Stereo> record) =>
        new("music", name, () => record().Mastered(MusicLoudness, window: double.PositiveInfinity));

    /// <summary>An effect is judged by its loudest moment.</summary>
    private static Entry Effect(string name, Func<Stereo> record, double loudness) =>
        new("effects", name, () => record().Mastered(loudness, window: 0.4));

    public sealed record Entry(string Folder, string Name, Func<Stereo> Record);
}
