using Tesmarin.Game.Screens;

namespace Tesmarin.Game.Scene;

/// <summary>The menu's three faces and the works that carry them. A face is held back as soon as it begins to leave.</summary>
internal sealed class Gate : SceneObject
{
    /// <summary>When the chains' rattle ends in a thud.</summary>
    private const float Thud = .88f;

    private static readonly Vector2 Threshold = new(1340, 810), Opening = new(500, 460);

    /// <summary>The share of its way that a heavy thing has gone. It rebounds a little.</summary>
    private static readonly Track Travel = new()
    {
        { 0, 0 }, { Thud, 1, share => share * (.5f + .5f * share) }, { Thud + .06f, .98f, Ease.Out }, { Thud + .14f, 1, Ease.In },
    };

    private readonly SceneObject main, settings, exit;
    private readonly Image portcullis = new("portcullis");
    private readonly Drawbridge bridge;

    /// <summary>How far the portcullis is down (X) and the bridge up (Y): now, and when the present move began.</summary>
    private Vector2 now, from;

    public Gate(SceneObject main, SceneObject settings, SceneObject exit)
    {
        (this.main, this.settings, this.exit) = (main, settings, exit);
        var gateway = new SceneObject { Clips = true, Size = Opening }.With(portcullis.With(settings.At(0, -14)));
        Add([gateway.At(Threshold.X, Threshold.Y - Opening.Y / 2), (bridge = new(Opening, exit)).At(Threshold), main]);
        Show(main, default, Travel.Length);
    }

    public Gate MovedBy(Animator animator)
    {
        animator.Add(MenuTriggers.ToSettings, MoveTo(settings, Vector2.UnitX));
        animator.Add(MenuTriggers.ToExit, MoveTo(exit, Vector2.UnitY));
        animator.Add(MenuTriggers.FromSettings, MoveTo(main, default));
        animator.Add(MenuTriggers.FromExit, MoveTo(main, default));
        return this.With(animator);
    }

    private Motion MoveTo(SceneObject face, Vector2 closed) => new(Travel.Length, time => Show(face, closed, time));

    private void Show(SceneObject face, Vector2 closed, float time)
    {
        // A move may cut another short, and then goes on from where that one had got to.
        if (time == 0)
            from = now;
        now = Vector2.Lerp(from, closed, Travel.At(time));
        (portcullis.Enabled, portcullis.Position, bridge.Raised) = (now.X > 0, new(0, (now.X - 1) * Opening.Y), now.Y);

        var unrolled = Math.Min(1, time / .3f);
        main.Opacity = face == main ? float.Lerp(.1f, 1, unrolled) : Math.Min(main.Opacity, 1 - unrolled);
        main.Scale = new(1, Ease.Out(main.Opacity));

        // The handlers hold back the other two faces themselves.
        foreach (var plaque in exit)
            plaque.Button?.Enabled = face == exit;
    }
}
