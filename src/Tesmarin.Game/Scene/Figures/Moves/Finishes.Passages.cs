using static Tesmarin.Game.Scene.Postures;

namespace Tesmarin.Game.Scene;

// The passages that several finishing moves have in common.
internal static partial class Finishes
{
    public const float SteppedBack = -40;

    private const float Withdrawn = -170;

    public static Move Recover(Performer self) => new(self.Pose)
    {
        Body =
        {
            { Technique.HitStop, self.Pose.Trunk },
            { .28f, self.Pose.Trunk.Forward(10).Up(-16), Ease.Out },
            { .66f, Ready.Forward(SteppedBack) },
        },
        Feet = { { .28f, .66f, Planted.Forward(SteppedBack) } },
        Arms =
        {
            { Technique.HitStop, self.Pose.Hold },
            { .28f, self.Pose.Hold.Turned(12), Ease.Out },
            { .6f, self.Style.Guard },
        },
        Face = { { .5f, Face.Calm }, { 1.1f, Face.Effort }, { 2.2f, Face.Calm } },
    };

    /// <summary>The arms of an overhead cut.</summary>
    public static Move Downstroke(Style style, Hold landing) => new()
    {
        Arms =
        {
            { .98f, style.Raised },
            { 1.34f, style.Raised.Turned(-12) },
            { Lands, landing, Ease.In },
            { Thaws, landing },
            { 1.86f, style.CutThrough, Ease.Out },
            { 2.2f, style.CutThrough },
            { 2.7f, style.Guard },
        },
        Slash = new(1.42f, Lands),
        Whip = new(1.34f, Lands),
    };

    /// <summary>He strikes the pose, rolls his head once and stops dead.</summary>
    public static Move Triumph(Style style, float x) => new()
    {
        Body =
        {
            { 3.2f, Tall.Forward(x) },
            { 3.5f, Proud.Forward(x) with { Nod = -12 }, Ease.Overshoot },
            { 3.8f, Proud.Forward(x) with { Nod = 16 } },
            { 3.92f, Proud.Forward(x) with { Nod = 2 }, Ease.Overshoot },
        },
        Feet = { { 3.24f, 3.46f, Planted.Forward(x) with { Front = x + 196 } } },
        Arms = { { 3.16f, style.CloseParry }, { 3.56f, style.Triumph, Ease.Overshoot } },
    };

    /// <summary>He flicks his blade clean, draws himself up and bows his head to the dead.</summary>
    private static Move ShakeBlade(Style style, float x) => new()
    {
        Body =
        {
            { 3.15f, Tall.Forward(x) },
            { 3.34f, Ready.Forward(x), Ease.Out },
            { 3.85f, Upright.Forward(x) },
            { 4.25f, Upright.Forward(x) with { Lean = 7, Nod = 16 } },
        },
        Feet = { { 3.45f, 3.85f, Narrow.Forward(x) } },
        Arms =
        {
            { 3.15f, style.CloseParry },
            { 3.34f, style.Nursing, Ease.Overshoot },
            { 3.5f, style.Nursing },
            { 3.9f, style.AtEase },
        },
    };

    /// <summary>He leaves the other man room to fall.</summary>
    private static Move Withdraw() => new()
    {
        Body = { { 2.56f, Ready.Forward(Withdrawn) } },
        Feet = { { 2.1f, 2.56f, Planted.Forward(Withdrawn) } },
    };

    /// <summary>Aims at the beaten man, and has the brush cross the arena there.</summary>
    private static (float Step, Hold Arms) Aim(Performer self, Technique blow, float slant)
    {
        var target = blow.OnBody(self.Foe, Deaths.Helpless(self.Foe));
        self.Effects.Finish(target, slant);
        return blow.Aim(self, target);
    }
}
