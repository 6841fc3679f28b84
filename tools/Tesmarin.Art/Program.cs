/*
 * Sets up a command line with four commands, parses the arguments and returns the exit code of the
 * command that ran. The bake and view commands share one argument of name patterns. The view and
 * sheet commands both end in WriteSheet, which reads its options from the parse result.
 */
using System.CommandLine;
using SkiaSharp;
using Tesmarin.Art;
using Tesmarin.Art.Sheets;
using Tesmarin.Platform;

var patterns = new Argument<string[]>("pictures")
{
    Description = "Folders of content/art or picture names, in which * stands for anything.",
    DefaultValueFactory = _ => ["*"],
};
// Runs while parsing, for whichever command holds the argument, so a pattern that finds nothing is
// reported before any action starts.
patterns.Validators.Add(given =>
{
    if (!Albums.Matching(given.GetValueOrDefault<string[]>()).Any())
        given.AddError("No picture has such a name.");
});
var output = new Option<FileInfo>("--out") { Description = "The PNG file to write.", Required = true };
var columns = new Option<int?>("--columns") { Description = "How many pictures stand in a row." };

var bake = new Command("bake", "Draws pictures into content/art.") { patterns };
bake.SetAction(line =>
{
    // KeepOnly receives all albums, not only those asked for, and runs before the batches are
    // baked one after another.
    var kiln = new Kiln(ContentFolder.Find().Art);
    kiln.KeepOnly(Albums.All);
    foreach (var batch in Albums.Batches)
        kiln.Bake(batch.Select(album => album.Matching(line.GetRequiredValue(patterns))));
});

// Pictures are printed in parallel, and AsOrdered keeps them on the sheet in the order of the
// list.
var view = new Command("view", "Draws pictures side by side on a contact sheet, baking nothing.") { patterns, output, columns };
view.SetAction(line =>
    WriteSheet(Albums.Matching(line.GetRequiredValue(patterns)).ToList().AsParallel().AsOrdered().Select(picture => Press.Print(picture)), line));

var iconFolder = new Option<DirectoryInfo>("--out") { Description = "The folder to write them into.", Required = true };
var icons = new Command("icons", "Draws the program's icon in every size that the packages carry.") { iconFolder };
icons.SetAction(line => ProgramIcons.Bake(line.GetRequiredValue(iconFolder)));

// Takes both options along with WriteSheet, because a command that calls WriteSheet must carry
// them.
var sheet = new SheetCommand([output, columns], WriteSheet).Make();

return new RootCommand("Draws the pictures of Tesmarin.") { bake, view, icons, sheet }.Parse(args).Invoke();

// Spreading the prints into a list is what makes a lazy sequence do its printing. Columns is null
// when left out. An existing file is overwritten, and a missing folder is created first.
void WriteSheet(IEnumerable<SKImage> prints, ParseResult line)
{
    using var contactSheet = ContactSheet.Of([.. prints], line.GetValue(columns));
    using var encoded = contactSheet.Encode();
    var file = line.GetRequiredValue(output);
    file.Directory?.Create();
    File.WriteAllBytes(file.FullName, encoded.ToArray());
}
