namespace Tesmarin.Bench;

/// <summary>Another process, which ends when this is disposed.</summary>
internal sealed class Child(string program, params string[] arguments) : IDisposable
{
    private readonly Process process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;

    public bool HasExited => process.HasExited;

    public double Megabytes => Session.MegabytesOf(process);

    public static Child Trial(string name) => new(Environment.ProcessPath!, name);

    /// <summary>Waits for the process to end well, and gives all that it printed.</summary>
    public string Output()
    {
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");
    }

    /// <summary>The percentage of one core that the process takes from now on.</summary>
    public double Load(TimeSpan over)
    {
        var before = process.TotalProcessorTime;
        Thread.Sleep(over);
        return 100 * ((process.TotalProcessorTime - before) / over);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
