/*
 * Parses the command line, runs the chosen command and returns its exit code. The build command
 * hands its folders to ContentBuild and prints the errors it collected.
 */
using System.CommandLine;
using Overleap.Content;

var source = new Argument<DirectoryInfo>("source") { Description = "The content folder" };
var output = new Argument<DirectoryInfo>("output") { Description = "Where the built content goes" };
var cache = new Argument<DirectoryInfo>("cache") { Description = "Where slow results are kept between builds" };

var build = new Command("build", "Checks the content and builds it") { source, output, cache };
build.SetAction(arguments =>
{
    var content = new ContentBuild(arguments.GetRequiredValue(source).FullName, arguments.GetRequiredValue(cache).FullName);
    content.Run(arguments.GetRequiredValue(output).FullName);
    foreach (var error in content.Errors)
        Console.Error.WriteLine($"content : error : {error}");
    // Errors from the phases make Run return before it writes the output, so an exit code of 1
    // comes without new content.
    return content.Errors.Count == 0 ? 0 : 1;
});

return new RootCommand("Overleap's content tool") { build, SheetCommand.Create() }.Parse(args).Invoke();
