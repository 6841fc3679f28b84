using Tesmarin.Game.Common;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Fight;

/// <summary>
/// The fight controller. This file is its clock: the start of a fight, and the step that plays it frame by frame.
/// </summary>
public sealed partial class СкриптАнимаций(World world) : Component
{
    // Seconds on the fight's clock.
    private const float HeroExtraAt = 2, OpponentExtraAt = 1.2f, AdvanceAt = 2.4f, Beat = 1.5f, LandsAt = .5f;

    public FightPanel Panel { get; } = new();

    public Fighters Fighters { get; } = new();

    /// <summary>Where the present fight stands.</summary>
    public СостояниеБоя Bout { get; private set; } = new();

    private IDice Dice => world.Device.Dice;

    private bool BothStand => Panel.HP1.Value > 0 && Panel.HP2.Value > 0;

    /// <summary>Starts the fight against the opponent who was set up last.</summary>
    public void НачалоБоя()
    {
        var bomb = world.Slots[Слот.ДопОружие] is { Form: ItemForm.Bomb } worn ? worn.Stats : default;
        Bout = new()
        {
            nb = FightStep.HeroExtraDue,
            Hero = Combatant.Of(world.Hero.Total + bomb),
            Opponent = Combatant.Of(ЗаписьПротивника),
        };
        world.Result.КнопкаНачалаБоя.Active = false;
        world.Audio.Play(Clips.ААА);
    }

    /// <summary>Makes every later blow of this fight automatic.</summary>
    public void AutoBoi()
    {
        Bout.autoboi = 0;
        HideControls();
    }

    protected override void Start() => Panel.HP1.Value = Panel.HP2.Value = 1;

    protected override void Update(in Frame frame)
    {
        if (!world.Screens.Fight.Active)
            return;

        if (BothStand)
        {
            PlayOpening();
            OpenTurn();
        }

        RunClocks(frame.Seconds);
        Land();
        if (BothStand)
            TradeBlows();
        else if (!Bout.HP0)
            PlayDeath();
        ИзменениеЖизни();
    }

    private void OpenTurn()
    {
        if (Bout.TimerWorld < Beat)
            return;

        if (Bout is { us1: true, nb: FightStep.TurnDue })
        {
            (Bout.nb, Bout.TimerWorld2) = (FightStep.TurnOpen, СостояниеБоя.TurnSeconds);
            Panel.OfferBlows(true);
            Panel.AutoBOI.Active = true;
        }

        if (Bout.a5 == Readiness.Advancing)
            Bout.a5 = Readiness.Ready;
    }

    private void RunClocks(float seconds)
    {
        Bout.TimerWorld += seconds;
        Bout.TimerWorld2 -= seconds;
        Panel.TimeUdar.Show((int)MathF.Ceiling(Bout.TimerWorld2));
        Panel.Время.Show(Bout.TimerWorld);
    }

    private void Land()
    {
        if (Bout is not { Waiting: var (bar, life), TimerWorld: >= LandsAt })
            return;

        bar.Max += Math.Max(0, life);
        bar.Value += life;
        Bout.Waiting = null;
    }

    private void HideControls()
    {
        Panel.OfferBlows(false);
        Panel.AutoBOI.Active = false;
    }

    /// <summary>Shows the bars' values as texts.</summary>
    private void ИзменениеЖизни()
    {
        Panel.Жизнь1.Show((int)MathF.Ceiling(Panel.HP1.Value));
        Panel.Жизнь2.Show((int)MathF.Ceiling(Panel.HP2.Value));
    }
}
