using Tesmarin.Game.Common;

namespace Tesmarin.Game.Language;

/// <summary>The language switch: a flag for each language, of which a choice raises one.</summary>
public sealed class СменаЯзыка(World world, Captions captions) : Component
{
    private readonly Dictionary<Tongue, int> flags = Tongue.All.ToDictionary(tongue => tongue, _ => 0);

    /// <summary>Raised when a language has been applied.</summary>
    public event Action? Applied;

    /// <summary>The language that the captions are in.</summary>
    public Tongue Current { get; private set; } = Tongue.English;

    /// <summary>Raises one language's flag. Applying and storing the choice are handlers of their own.</summary>
    public void Choose(Tongue chosen)
    {
        foreach (var tongue in Tongue.All)
            flags[tongue] = tongue == chosen ? 1 : 0;
        world.Audio.Click();
    }

    /// <summary>Applies the language whose flag is raised.</summary>
    public void Launge()
    {
        if (Tongue.InOrderOfApplying.LastOrDefault(tongue => flags[tongue] == 1) is not { } chosen)
            return;

        captions.Apply(Current = chosen);
        Applied?.Invoke();
    }

    public void SaveLaunge()
    {
        foreach (var tongue in Tongue.All)
            world.Store.SetInt(tongue.Key, flags[tongue]);
        world.Store.Flush();
    }

    /// <summary>Reads the stored flags, and whether there is a game to resume.</summary>
    public void LoadLaunge()
    {
        foreach (var tongue in Tongue.All)
            flags[tongue] = world.Store.GetInt(tongue.Key);
        if (flags.Values.Aggregate((sum, flag) => unchecked(sum + flag)) == 0)
            flags[Tongue.English] = 1;

        world.State.ResumeGame = world.Store.GetInt(Keys.Resume);
        world.Resume.AsButton().Enabled = world.State.ResumeGame == 1;
    }

    protected override void Update(in Frame frame)
    {
        if (!world.State.Preferences.a)
            return;

        world.State.Preferences.a = false;
        LoadLaunge();
        Launge();
    }
}
