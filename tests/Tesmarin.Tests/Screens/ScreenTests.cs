/*
 * Drives a headless game through Player and checks its screens: how the splash ends, what the back
 * key and the menu do, how paired sound controls agree, when the puppet play pays, and which
 * language the saved flags select. Each test builds its own Player on a disk in memory, taps its
 * way to a screen, and compares the screen's name, the controls in reach, the sounds heard or the
 * hero's goods. Player.Tap gives a control up to two seconds to come into reach, so the explicit
 * waits are there to let motion finish before something is read.
 */
using Tesmarin.Game.Language;

namespace Tesmarin.Tests.Screens;

public sealed class ScreenTests
{
    [Fact]
    public void The_splash_runs_to_its_marks_or_is_tapped_past_them()
    {
        using var patient = new Player();
        // Until counts from the moment it is called, so the two times add up: the title is seen
        // about 8 seconds after the start, and the menu comes 13 seconds after that.
        Assert.Equal(8, patient.Until(() => patient.Sees("ФонНазвания")), .05);
        Assert.Equal(13, patient.Until(() => patient.Screen == "Меню"), .05);
        // A new disk holds no game to go on with, so Resume must stay away even once the menu has
        // had two seconds to settle.
        Assert.DoesNotContain("Resume", patient.Wait(2).Controls);

        using var hasty = new Player().SkipSplash();
        Assert.Equal(["Лэйбл", "ЗаставкаЗвук", "КлипОбщий"], hasty.Heard);
        Assert.Equal("Меню", hasty.Screen);
    }

    /// <summary>
    /// Each row names a screen and then the taps that lead to it from the province. The first row
    /// needs none, since resuming already ends there.
    /// </summary>
    [Theory]
    [InlineData("Провинция"), InlineData("Дом", "ИконкаДома"), InlineData("Инвентарь", "ИконкаДома", "Inventory")]
    [InlineData("Задания", "Zadan", "EnterЗ2")]
    [InlineData("Кампания", "ИконкаДома", "Kompani"), InlineData("Магазин", "MagazinEnter")]
    public void The_back_key_asks_to_quit_and_no_returns_to_the_screen_as_it_was(string screen, params string[] way)
    {
        using var player = Player.Resuming().Go(way).Wait(2);
        var controls = player.Controls;
        player.Driver.Escape();
        // The second press falls on the question itself, and must leave it up rather than close
        // it.
        player.Driver.Escape();
        Assert.Equal("ВыходИзИгры", player.Screen);
        Assert.Equal(screen, player.Tap("NoExitGameAndroid").Wait(2).Screen);
        Assert.Equal(controls, player.Controls);

        player.Driver.Escape();
        Assert.True(player.Tap("ExitGameAndroid").Driver.Game.Stage.HasQuit);
    }

    [Fact]
    public void The_back_key_does_nothing_on_the_splash_in_the_menu_or_in_a_fight()
    {
        using var player = new Player(Player.Saved());
        // The three calls run from left to right on one player, so each press meets a later screen
        // than the one before.
        Assert.Equal(["Заставка", "Меню", "Бой"],
            [AfterEscape(player), AfterEscape(player.SkipSplash()), AfterEscape(player.Tap("Resume").ToTask(1))]);

        static string AfterEscape(Player player)
        {
            player.Driver.Escape();
            return player.Screen;
        }
    }

    [Fact]
    public void The_back_key_ends_the_puppet_play_so_that_its_question_is_seen_and_the_reward_waits()
    {
        using var player = Player.Resuming().Tap("Реклама1", "Klick2").Wait(1);
        player.Driver.Escape();
        // The play would cover the question, so finding exactly these two controls in reach shows
        // that it has ended.
        Assert.Equal(["ExitGameAndroid", "NoExitGameAndroid"], player.Controls);
        Assert.Equal(2, player.Tap("NoExitGameAndroid", "Реклама3").Hero.Mani);
    }

    [Fact]
    public void Each_face_of_the_menu_offers_its_own_controls()
    {
        using var player = new Player(Player.Saved()).SkipSplash();
        string[] main = ["Exit", "Resume", "Setting", "StartG"];
        (string Tap, string[] Controls)[] faces =
        [
            ("Setting", ["BackSetting", "Launcher", "VolumeSetting"]), ("BackSetting", main),
            ("Exit", ["ExitGame", "NoExitGame"]),
            ("NoExitGame", main), ("StartG", ["EnterPanelStartGame", "ExitPanelStartGame"]), ("ExitPanelStartGame", main),
        ];
        // The rows form a path: each tap starts from the face that the row before it opened, so
        // they cannot be reordered freely. The controls are sorted first, which is why the
        // expected names stand in alphabetical order.
        Assert.All(faces, face => Assert.Equal(face.Controls, player.Tap(face.Tap).Wait(2).Controls.Order()));
        Assert.True(player.Tap("Exit", "ExitGame").Driver.Game.Stage.HasQuit);
    }

    [Fact]
    public void A_gate_turned_back_in_mid_move_offers_nothing_of_the_face_it_left_and_comes_to_rest()
    {
        using var player = new Player(Player.Saved()).SkipSplash();
        var atRest = player.Driver.Shot();
        string[] main = ["Exit", "Resume", "Setting", "StartG"];
        (string Tap, string Next, string[] Allowed)[] turns =
        [
            ("Exit", "NoExitGame", ["ExitGame", "NoExitGame"]), ("NoExitGame", "Setting", main),
            ("Setting", "BackSetting", ["BackSetting", "Launcher", "VolumeSetting"]), ("BackSetting", "Exit", main),
        ];
        foreach (var (tap, next, allowed) in turns)
        {
            // The next tap comes at the first frame that allows it, so a turn can begin before the
            // last one has ended. In every frame until then, a control from outside the new face
            // fails the test.
            player.Tap(tap).Until(() =>
            {
                Assert.Empty(player.Controls.Except(allowed));
                return player.Driver.CanTap(next);
            });
        }

        // Leftover movement from the hurried turns would show up as a difference from the picture
        // taken before them.
        Assert.Equal(atRest, player.Wait(2).Driver.Shot());
        Assert.False(player.Wait(1).Driver.Game.Stage.NeedsPaint);
    }

    [Fact]
    public void Twin_sliders_and_switches_agree_and_music_switched_on_again_is_the_screens_own()
    {
        using var player = new Player(Player.Saved()).SkipSplash().Tap("Setting", "VolumeSetting", "Вкл1").Wait(1);
        var audio = player.World.Audio;
        // Dragging to the right edge sets the volume to 1. The province's own music slider and
        // switch are not touched before they are read, so their values must have come from the
        // menu's.
        player.Driver.Drag(audio.Music.InMenu.Volume.WorldPosition, new(1919, 0));
        player.Tap("ExitVolume", "BackSetting", "Resume", "EnterРазное").Wait(1);
        Assert.Equal((1, false), (audio.Music.InProvince.Volume.Value, audio.Music.InProvince.Switch.IsOn));
        Assert.DoesNotContain(player.Driver.Sound.Played, sound => !sound.Ended);

        player.Driver.Drag(audio.Effects.InProvince.Volume.WorldPosition, Vector2.Zero);
        // Music is switched on again from the province though it was switched off in the menu, so
        // the one sound still playing must be the province's.
        var music = Assert.Single(player.Tap("Вкл3").Driver.Sound.Played, sound => !sound.Ended);
        Assert.StartsWith("КлипПровинция", music.Clip.Name);
        Assert.Equal((1, 0, true), (music.Volume, audio.audio2.Volume, audio.Music.InMenu.Switch.IsOn));

        // Heard grows through the whole run, so the slice from this count holds just what the next
        // two taps play.
        var heard = player.Heard.Count;
        Assert.Equal(["Кнопка"], player.Tap("Вкл4", "ExitРазное").Heard[heard..]);
    }

    [Fact]
    public void A_click_that_two_handlers_of_one_tap_both_ask_for_is_heard_once()
    {
        using var player = Player.Resuming();
        var heard = player.Heard.Count;
        Assert.Equal(["Кнопка"], player.Tap("EnterPravitel").Heard[heard..]);
        Assert.True(player.Sees("ПанельПравителя"));
    }

    [Fact]
    public void The_video_pays_once_and_the_second_button_needs_arming_and_pays_nothing()
    {
        using var player = Player.Resuming().Tap("Реклама1", "KlickR");
        Assert.False(player.Cast.Theatre.Active);
        player.Tap("KlickR", "CloseVideo", "Klick2").Wait(6).Tap("Реклама3");
        // Asks for the reward again without going through the button. A second payment would make
        // the result 4 and 2.
        player.Cast.Screens.Реклама3();
        Assert.Equal((2, 1), (player.Hero.Mani, player.Hero.Balzam));
    }

    [Fact]
    public void A_service_that_is_not_ready_pays_nothing()
    {
        var service = new NeverReady();
        using var player = new Player(Player.Saved(), adjust: device => device with { Advertising = service, AdsId = "1234567" });
        player.SkipSplash().Tap("Resume", "Реклама1", "Klick2", "Реклама3");
        Assert.Equal((0, 0, "1234567"), (player.Hero.Mani, player.Hero.Balzam, service.GameId));
    }

    /// <summary>
    /// A value of 1 raises a flag. With both at 1 Japanese wins, and a 2 raises nothing, so 1 and 2
    /// give Russian. A Japanese flag of -1 gives English even though the Russian one is raised.
    /// </summary>
    [Theory]
    [InlineData("en", 0, 0), InlineData("ja", 1, 1), InlineData("ru", 1, 2), InlineData("en", 1, -1), InlineData("en", 2, 0)]
    public void The_last_raised_flag_gives_the_language_and_none_gives_English(string code, int russian, int japanese)
    {
        using var player = new Player(Player.Saved(("Русский", russian), ("Японский", japanese))).SkipSplash();
        // A second set of captions, put straight into the wanted language, supplies the expected
        // text, so no translation is written out here.
        var expected = new Captions(ContentFolder.Find(), player.Driver.Game.Fonts);
        expected.Apply(Tongues.Of(code));
        Assert.Equal(expected.Меню[1].Text, player.Cast.Captions.Меню[1].Text);
    }

    private sealed class NeverReady : IAdvertising
    {
        public string? GameId { get; private set; }

        public void Initialise(string gameId, bool testMode) => GameId = gameId;

        public bool IsReady(string placement) => false;

        /// <summary>
        /// Throws so that asking for content after IsReady has said no does not look like an
        /// ordinary showing.
        /// </summary>
        public IAdvertisement ContentOf(string placement) => throw new InvalidOperationException("The service is not ready.");
    }
}
