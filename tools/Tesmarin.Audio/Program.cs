/*
 * Renders the chosen clips in parallel, each to its own file named after its folder and entry.
 */
using System.CommandLine;
using Tesmarin.Audio;
using Tesmarin.Platform;

var names = new Argument<string[]>("clips") { Description = "The clips to render; all of them if none is named." };
// An unknown name fails in parsing, before anything is rendered.
names.AcceptOnlyFromAmong([.. Repertoire.All.Select(entry => entry.Name)]);

var render = new RootCommand("Renders the sound of Tesmarin into content/audio, using fluidsynth and oggenc.") { names };
render.SetAction(line =>
{
    var wanted = line.GetValue(names) ?? [];
    // Filtering the repertoire, not the arguments, renders a clip once even if it is named twice.
    Parallel.ForEach(Repertoire.All.Where(entry => wanted.Length == 0 || wanted.Contains(entry.Name)), entry =>
        Ogg.Write(entry.Record(), Path.Combine(ContentFolder.Find().Audio, entry.Folder, entry.Name + ".ogg")));
});

return render.Parse(args).Invoke();
