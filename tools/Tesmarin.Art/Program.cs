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
patterns.Validators.Add(given =>
{
    if (Albums.Matching(given.GetValueOrDefault<string[]>()).Count == 0)
        given.AddError("No picture has such a name.");
});
var output = new Option<FileInfo>("--out") { Description = "The PNG file to write.", Required = true };
var columns = new Option<int?>("--columns") { Description = "How many pictures stand in a row." };

var bake = new Command("bake", "Draws pictures into content/art.") { patterns };
bake.SetAction(line => Parallel.ForEach(Albums.Matching(line.GetRequiredValue(patterns)), entry =>
{
    using var print = Press.Print(entry.Picture);
    Write(print, SKEncodedImageFormat.Webp, Path.Combine(ContentFolder.Find().Art, entry.Folder, entry.Picture.Name + ".webp"));
}));

var view = new Command("view", "Draws pictures side by side on a contact sheet, baking nothing.") { patterns, output, columns };
view.SetAction(line =>
{
    var prints = Albums.Matching(line.GetRequiredValue(patterns)).AsParallel().AsOrdered().Select(entry => Press.Print(entry.Picture));
    WriteSheet(prints, line);
});

var sheet = new SheetCommand([output, columns], WriteSheet).Make();

return new RootCommand("Draws the pictures of Tesmarin.") { bake, view, sheet }.Parse(args).Invoke();

void WriteSheet(IEnumerable<SKImage> prints, ParseResult line) =>
    Write(ContactSheet.Of([.. prints], line.GetValue(columns)), SKEncodedImageFormat.Png, line.GetRequiredValue(output).FullName);

static void Write(SKImage image, SKEncodedImageFormat format, string file)
{
    // Most of a whole screen's bytes go on paper grain, which bears harder packing than a sprite's fine lines.
    using var encoded = image.Encode(format, quality: image.Width > 2000 ? 82 : 88);
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    File.WriteAllBytes(file, encoded.ToArray());
}
