using Tesmarin.Game.Fight;

namespace Tesmarin.Game.Scene;

/// <summary>Plays a fighter's part in the duel: turns the triggers of his animator into moves of his figure.</summary>
internal sealed class Performer
{
    private readonly Duel duel;
    private readonly Trail trail = new(second: false), secondTrail = new(second: true);
    private readonly Vector2 home;
    private Cue? cue;
    private Move? move;
    private float shown;

    /// <param name="x">Where on the canvas he fights. He faces the middle.</param>
    /// <param name="props">His bomb and his sake.</param>
    public Performer(
        Duel duel, Fighter fighter, Figure figure, IEnumerable<Cue> repertoire, float x, DefenceWords words, (Image, Image) props)
    {
        (this.duel, Fighter, Figure, home, Facing) = (duel, fighter, figure, new(x, Duel.Ground), Math.Sign(Stage.Centre.X - x));
        (DodgeWord, BlockWord, (Bomb, Sake)) = (new(words.Dodge), new(words.Block), props);
        fighter.Body.With(trail, secondTrail, figure).With(fighter.Animator).Scale = new(Facing, 1);
        fighter.Animator.Rest = new(BreathLength, Breathe, MotionEnd.Loop);
        foreach (var each in repertoire)
            fighter.Animator.Add(each.Trigger, new(each.Length, time => Play(each, time), each.End));
        figure.Dressed += () => Breathe(0);
        Withdraw();
    }

    public Fighter Fighter { get; }

    public Figure Figure { get; }

    /// <summary>1 to the right, -1 to the left.</summary>
    public int Facing { get; }

    public Label DodgeWord { get; }

    public Label BlockWord { get; }

    public Image Bomb { get; }

    public Image Sake { get; }

    /// <summary>He has little life left, and pants between the blows.</summary>
    public bool Spent { get; set; }

    public Performer Foe => duel.FoeOf(this);

    public Effects Effects => duel.Effects;

    public string? State => Fighter.Animator.State;

    public Pose Pose => Figure.Pose;

    public Physique Build => Figure.Build;

    public Armament Armament => Figure.Armament;

    public Style Style => Armament.Style;

    /// <summary>No two men breathe in step, and a big one breathes slowly.</summary>
    private float BreathLength => (2.8f - .25f * Facing) * Build.Stature;

    public Skeleton Solve(in Pose pose) => new(pose, Build);

    public Vector2 ToCanvas(Vector2 place) => Fighter.Body.Position + place * Fighter.Body.Scale;

    public Vector2 FromCanvas(Vector2 place) => (place - Fighter.Body.Position) * Fighter.Body.Scale;

    /// <summary>Puts him on guard where a fight begins.</summary>
    public void Withdraw()
    {
        Fighter.Body.Position = home - new Vector2(Facing * Opening.Approach, 0);
        Breathe(0);
    }

    /// <summary>Takes his origin to fighting distance and leaves him standing where he was.</summary>
    /// <returns>How far he has to walk to catch up with it.</returns>
    public float CloseIn()
    {
        var way = FromCanvas(home).X / Build.Stature;
        Fighter.Body.Position = home;
        Figure.Show(Pose.Forward(-way));
        return way;
    }

    private void Breathe(float time)
    {
        // Arms and plates come a little after the chest. Every wave starts from 0, where the moves leave him.
        var breaths = time / BreathLength * (Spent ? 2 : 1);
        float Wave(float delay) => (MathF.Cos(MathF.Tau * delay) - MathF.Cos(MathF.Tau * (breaths - delay))) / 2;

        (cue, move, trail.Enabled, secondTrail.Enabled) = (null, null, false, false);
        var (deepest, dip, face) = Spent ? (Postures.Panting, 11, Face.Pain) : (Postures.Inhaled, -3.5f, Face.Calm);
        var trunk = Trunk.Blend(Postures.Ready, deepest, Wave(0));
        Figure.Show(new(trunk, Postures.Planted, Style.Guard.Turned(dip * Wave(.12f)), face) { Sway = 3 * Wave(.25f) });
    }

    private void Play(Cue next, float time)
    {
        // Nothing raises the dead, nor makes them die twice.
        if (cue is not { End: MotionEnd.Hold } && time == 0)
            Begin(next);
        if (next != cue || time <= shown)
            return;

        // The move is planned in its first frame, by when the other man has had his trigger too.
        move ??= Plan(next);
        shown = time;
        Figure.Show(move.At(time));
        trail.Follow(this, move, time);
        secondTrail.Follow(this, move, time);
    }

    private void Begin(Cue next)
    {
        (cue, move, shown) = (next, null, 0);
        if (next.InFront)
            Fighter.Body.Parent!.Add(Fighter.Body);
        if (next.Answer is { } answer)
            Foe.Fighter.Animator.SetTrigger(answer);
    }

    private Move Plan(Cue next)
    {
        var planned = next.Plan(this);
        foreach (var step in planned.Feet)
            Effects.Footfall(this, step);
        return planned;
    }
}
