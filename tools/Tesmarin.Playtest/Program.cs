/*
 * Reads commands from standard input until it ends and writes each answer to standard output, with
 * one driver serving the whole run.
 */
using System.CommandLine;
using System.Text;
using Tesmarin.Playtest;

var data =
    new Option<DirectoryInfo>("--data") { Description = "The folder of the saved game.", HelpName = "DIR", Required = true };
var seed = new Option<int>("--seed") { Description = "The seed of the dice.", HelpName = "N" };

var command = new RootCommand("Plays Tesmarin without a window: a command a line in, a line of JSON out.") { data, seed };
command.SetAction(line =>
{
    Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
    // The log goes to standard error, so it does not mix with the JSON lines. Without --seed the
    // seed is 0.
    using var driver =
        new Driver(new DataFolder(line.GetRequiredValue(data).FullName), line.GetValue(seed), new TextLog(Console.Error));
    var console = new PlaytestConsole(driver);
    while (Console.ReadLine() is { } text)
        Console.WriteLine(console.Answer(text));
});

return command.Parse(args).Invoke();
