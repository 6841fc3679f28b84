using Tesmarin.Game.Fight;

namespace Tesmarin.Tests.Support;

internal static class Rosters
{
    /// <summary>Every opponent that a stage or a task can send.</summary>
    public static IReadOnlyList<Build> Builds { get; } =
    [
        .. Stages.All.Values.SelectMany(stage => stage.Roster.Builds),
        .. Tasks.All.Values.SelectMany(task => task.Roster.Builds),
    ];
}
