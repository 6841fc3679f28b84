namespace Tesmarin.Game.Scene;

// The extra weapons. Their pictures are drawn large, for the shop.
internal sealed partial class Effects
{
    private const float ShurikenScale = .46f, BombScale = .5f, SakeScale = .58f;

    public void Shuriken(Performer thrower, Move move, Spell flight, Vector2 target)
    {
        Hurl(shuriken.Scaled(ShurikenScale), thrower, move, flight, target, height: 24, turns: 3);
    }

    public void Bomb(Performer thrower, Move move, Spell flight, Vector2 target)
    {
        Hurl(thrower.Bomb.Scaled(BombScale), thrower, move, flight, target, height: 330, turns: 1.2f);
        Flare(flight.To, .3f, "bomb-burst", target with { Y = Duel.Ground }, from: .45f, to: 1.1f);
        Scatter(flight.To + .1f, target, Spray.Smoke);
        Scatter(flight.To, target, Spray.Sparks with { Count = 18, Fan = 170, Speed = 620, Life = .55f });
        Blink(flight.To, strength: .7f);
        Shake(flight.To, 18);
    }

    public void Sake(Performer drinker, Spell held)
    {
        // The flask stands along the fist's grip, and its label is not to be read in a mirror.
        var flask = drinker.Sake.At(4, 0).Turned(90);
        var size = new Vector2(drinker.Facing, 1) * SakeScale;
        Play(held.From, held.To - held.From, flask, share =>
            flask.Scale = size * Math.Min(Within(.06f, share), FadeAfter(.94f, share)), drinker.Figure.Palm);
        Scatter(.5f, drinker.ToCanvas(new(0, -260)), Spray.Vigour);
    }

    /// <summary>The thing lies in his hand while that is closed, and then flies.</summary>
    private void Hurl(Image thing, Performer thrower, Move move, Spell flight, Vector2 target, float height, float turns)
    {
        var taken = move.Clasps.From;
        Play(taken, flight.To - taken, thing, share =>
        {
            var time = float.Lerp(taken, flight.To, share);
            var hand = thrower.ToCanvas(thrower.Solve(move.At(Math.Min(time, flight.From))).NearHand.Place);
            var flown = flight.ShareAt(time);
            thing.Position = Vector2.Lerp(hand, target, flown) - new Vector2(0, height * Spell.Arc(flown));
            thing.Rotation = thrower.Facing * 360 * turns * flown;
        });
    }
}
