/*
 * Defines the "sheet" command, which turns paths into sprites through ArtFolder and hands them to
 * a ContactSheet. Sprites are rendered lazily, while the sheet draws them, so faults in drawings
 * surface inside the action's try block and become a message and exit code 1.
 */
using System.CommandLine;
using SkiaSharp;

namespace Overleap.Content;

/// <summary>The command that renders a contact sheet straight from the drawings, with no build.</summary>
internal static class SheetCommand
{
    public static Command Create()
    {
        var art = new Argument<string[]>("art") { Description = "Drawings, or folders of them", Arity = ArgumentArity.OneOrMore };
        var output = new Option<string>("--out", "-o") { Description = "The PNG file to write", Required = true };
        var size = new Option<int>("--size") { Description = "The largest a drawing is shown", DefaultValueFactory = _ => 256 };
        var background = new Option<string>("--background") { Description = "A colour", DefaultValueFactory = _ => "#5fb8a5" };
        var parts = new Option<bool>("--parts") { Description = "Also show each part" };
        var guides = new Option<bool>("--guides") { Description = "Mark bounds, pivots, joints and nine-slice borders" };
        var command = new Command("sheet", "Renders a contact sheet of art") { art, output, size, background, parts, guides };
        command.SetAction(arguments =>
        {
            try
            {
                var color = SKColor.TryParse(arguments.GetValue(background), out var parsed)
                    ? parsed
                    : throw new ContentException("--background takes a colour such as #1d2433.");
                // Parts are rendered in any case and only filtered out afterwards, so a faulty
                // part is reported even without --parts.
                var sprites = arguments.GetRequiredValue(art).SelectMany(Render)
                    .Where(sprite => sprite.Part is null || arguments.GetValue(parts));
                var sheet = new ContactSheet(color, arguments.GetValue(size), arguments.GetValue(guides));
                // The sheet is complete before the file is opened, so a faulty drawing leaves an
                // earlier sheet untouched.
                File.WriteAllBytes(arguments.GetRequiredValue(output), sheet.Render(sprites));
                return 0;
            }
            catch (Exception exception) when (exception is ContentException or IOException)
            {
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
        return command;
    }

    private static IEnumerable<RenderedSprite> Render(string path)
    {
        // With a trailing separator, the parent of "art/ui/" would come out as art/ui itself, and
        // the shared file in art would be missed.
        var fullPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        // A path that is no folder counts as a drawing. The shared file is skipped quietly, since
        // a pattern such as *.svg may include it.
        if (!Directory.Exists(fullPath))
            return Path.GetFileName(path) == ArtFolder.SharedFile ? [] : new ArtFolder(Path.GetDirectoryName(fullPath)!).Render(fullPath);

        // Takes the drawings directly in the folder, not those in folders below it.
        var folder = new ArtFolder(fullPath);
        return folder.Drawings.SelectMany(folder.Render);
    }
}
