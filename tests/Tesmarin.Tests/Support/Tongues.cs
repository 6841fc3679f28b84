using Tesmarin.Game.Language;

namespace Tesmarin.Tests.Support;

/// <summary>Runs a theory in every language, given by its code.</summary>
internal sealed class Tongues() : TheoryData<string>(Tongue.All.Select(tongue => tongue.Code))
{
    public static Tongue Of(string code) => Tongue.All.Single(tongue => tongue.Code == code);
}
