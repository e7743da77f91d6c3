using System.Xml.Linq;

namespace Overleap.Content;

/// <summary>A top-level group of a drawing that moves by itself.</summary>
/// <param name="Joint">What it turns about, in the drawing's coordinates; none means its middle.</param>
/// <param name="Parent">The part that carries it.</param>
/// <param name="IsHidden">Whether it is left out of the whole picture and starts inactive, as closed eyes do.</param>
internal sealed record ArtPart(string Name, XElement Group, Vector2? Joint, string? Parent, bool IsHidden);
