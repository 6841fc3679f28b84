using static Tesmarin.Game.Scene.Postures;

namespace Tesmarin.Game.Scene;

/// <summary>What is done before the first blow: the war cry, the extra weapons, and the advance.</summary>
internal static partial class Opening
{
    public const float AdvanceLength = 1.5f, ChallengeLength = 1.7f;

    /// <summary>How far each man comes forward.</summary>
    public const float Approach = 176;

    /// <summary>He roars at the other man, rears up, and stamps into his guard on the beat of the drum.</summary>
    public static Move Challenge(Performer self)
    {
        const float Stamps = .9f;
        var (style, stature) = (self.Style, self.Build.Stature);
        self.Effects.Dust(Stamps, self.ToCanvas(new(210 * stature, 0)), size: .55f * stature);
        return new(self.Pose)
        {
            Body =
            {
                { .24f, Proud with { Nod = -14 } },
                { .42f, Proud.Up(6) with { Nod = -10 } },
                { .74f, Gathered.Forward(-50) },
                { Stamps, Lunging, Ease.In },
                { 1.02f, Lunging.Up(-16), Ease.Out },
                { ChallengeLength, Ready },
            },
            Feet =
            {
                { .44f, .74f, Planted with { Front = new(90, Lift: 120) } },
                { .76f, Stamps, Planted with { Front = 196 } },
                { 1.3f, 1.6f, Planted },
            },
            Arms =
            {
                { .26f, style.Flung },
                { .74f, style.Flung.Turned(-16) },
                { 1, style.Guard.Turned(8), Ease.Overshoot },
                { ChallengeLength, style.Guard },
            },
            Face = { { .14f, Face.Effort }, { 1.1f, Face.Calm } },
        };
    }

    /// <summary>
    /// Two paces, each drawing the rear foot up and then reaching out with the front one, so that he is never off
    /// guard.
    /// </summary>
    public static Move Advance(Performer self)
    {
        var (guard, way) = (self.Style.Guard, -self.CloseIn());
        var (start, halfway, drawnUp) = (Planted.Forward(way), Planted.Forward(way / 2), Ready.Up(26) with { Lean = 6, Nod = -4 });
        return new(self.Pose)
        {
            Body =
            {
                { .32f, drawnUp.Forward(way * .72f) },
                { .64f, Ready.Forward(way / 2).Up(-8) },
                { .96f, drawnUp.Forward(way * .22f) },
                { 1.26f, Ready.Forward(8).Up(-14) },
                { AdvanceLength, Ready },
            },
            Feet =
            {
                { .04f, .32f, start with { Rear = halfway.Rear } },
                { .34f, .6f, halfway },
                { .68f, .96f, halfway with { Rear = Planted.Rear } },
                { .98f, 1.22f, Planted },
            },
            Arms =
            {
                { .38f, guard.Turned(4) },
                { .7f, guard.Turned(-3) },
                { 1.02f, guard.Turned(-8) },
                { 1.3f, guard.Turned(4) },
                { AdvanceLength, guard },
            },
            Face = { { 0, Face.Calm } },
        };
    }
}
