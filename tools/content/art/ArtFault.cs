/*
 * Puts the file in front of the message, and leaves throwing to the caller.
 */
namespace Overleap.Content;

internal static class ArtFault
{
    public static ContentException In(string file, string message) => new($"{file}: {message}");
}
