/*
 * Makes a man's voice out of raw sources. Shout and Breath send theirs through OpenMouth, whose
 * resonances turn a buzz or plain noise into something like a vowel, and then shape the loudness
 * over time. Gulp needs no mouth and is built from two gliding tones and a little noise.
 */
namespace Tesmarin.Audio.Effects;

internal static class Throat
{
    /// <summary>A man's "hah!", breath first, leaping to a pitch and falling off it.</summary>
    public static Signal Shout(double seconds, double hertz)
    {
        // Offsets from hertz, followed by both the cords and the choir so that they move as one.
        // The points keep their order only while seconds * 0.55 is above 0.11, that is, for shouts
        // longer than 0.2 seconds.
        var pitch = Through((0, -6), (0.11, 0.5), (seconds * 0.55, -0.5), (seconds, -7));
        var strain = Wander(seconds, turns: 110, (int)hertz);
        // Strain is read forwards for pitch and backwards for loudness, so that one curve gives
        // two wobbles that do not move together.
        var cords = Pulses(seconds, time => hertz * Ratio(pitch(time) + 0.7 * strain(time)))
            .Shaped(time => 1 + 0.4 * strain(seconds - time));
        // Turns hertz into the nearest key: 104 gives 69 - 24.97, so 44. The bank holds keys 33 to
        // 84 and throws outside them. The extra 0.3 seconds make up for the start that From drops.
        var sung = Bank.Choir.Note((int)Round(69 + 12 * Log2(hertz / 440)), seconds + 0.3).From(0.3).Bent(pitch);
        // The envelope comes last, so the fades do not change how hard the sound is overdriven.
        return Signal.Blend((OpenMouth(cords), 0), (sung, -2), (OpenMouth(Noise(seconds, (int)hertz)), -8))
            .Overdriven(2).Below(4500)
            .Shaped(Through((0, 0), (0.06, 1), (seconds * 0.5, 0.85), (seconds, 0)));
    }

    public static Signal Breath(double seconds) =>
        OpenMouth(Noise(seconds)).Below(Through((0, 4000), (seconds, 1400))).Shaped(Through((0, 0), (0.06, 1), (seconds, 0)));

    /// <summary>A bubble rises in pitch as it closes.</summary>
    public static Signal Gulp(double hertz) => Signal.Blend(
        (Tone(0.17, Through((0, hertz), (0.09, hertz * 2.1))).Struck(attack: 0.012), 0),
        (Tone(0.12, Through((0, 170), (0.08, 105))).Struck(attack: 0.008), -5),
        (Noise(0.08).Around(hertz * 4, sharpness: 4).Struck(attack: 0.01), -13));

    /// <summary>
    /// The resonances stay put whatever the pitch of the source, so a high and a low shout come
    /// from the same mouth.
    /// </summary>
    private static Signal OpenMouth(Signal source) => source.Resonating(7, (760, 1), (1220, 0.8), (2550, 0.4), (3450, 0.2));
}
