/*
 * Turns an SVG drawing and the shared files that apply to it into checked settings and one
 * self-contained SVG text for the renderer. The constructor does the reading and checking: it
 * takes the settings, finds the parts, merges the shared content into the root element, checks the
 * result and then replaces links to other drawings with their content. A linked drawing goes
 * through this same class, one level deep. Afterwards ToSvg can be called for the whole picture
 * and for single parts, in any order, because it leaves the tree as it is.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Overleap.Content;

/// <summary>A checked SVG drawing with its settings, and with the shared definitions of its folders merged in.</summary>
internal sealed partial class ArtFile
{
    private const int MaxTexels = 4000;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly string[] Definitions =
        ["defs", "style", "title", "desc", "linearGradient", "radialGradient", "clipPath", "mask", "filter", "pattern", "symbol"];

    /// <summary>
    /// The constructor changes this tree by merging and embedding; later it is only read. The
    /// groups in Parts are elements of this very tree, and ToSvg finds them by reference, so they
    /// must not be replaced by copies.
    /// </summary>
    private readonly XElement root;

    /// <param name="path">The drawing.</param>
    /// <param name="sharedPaths">The files that give it defaults, definitions and styles, nearest first.</param>
    /// <param name="isEmbedded">Whether another drawing shows it; such a drawing may not show a third, which rules out circles.</param>
    public ArtFile(string path, IEnumerable<string> sharedPaths, bool isEmbedded = false)
    {
        Path = path;
        root = Load(path);
        var shared = sharedPaths.Select(Load).ToArray();
        var settings = new ArtAttributes(path, [root, .. shared]);
        settings.AllowOnly("data-pivot", "data-borders", "data-pixels-per-unit", "data-resolution", "data-tiling");

        // The view box must stand in the drawing itself, while the data- settings may also come
        // from a shared file. A missing view box, or one without area such as "0 0 0 10", is
        // refused.
        var own = new ArtAttributes(path, root);
        ViewBox = own.Numbers("viewBox") is [var x, var y, > 0 and var width, > 0 and var height]
            ? new Rect(x, y, width, height)
            : throw own.Fault("viewBox", "x, y, width and height");
        Pivot = settings.Point("data-pivot", ViewBox) ?? ViewBox.Center;
        Borders = ReadBorders(settings);
        PixelsPerUnit = settings.Positive("data-pixels-per-unit", Sprite.DefaultPixelsPerUnit);
        IsTiling = settings.Flag("data-tiling");
        // Rounding could give zero, which no bitmap can have, so a side is at least one pixel: 100
        // by 0.2 at resolution 2 becomes 200 by 1.
        Texels = Vector2.Max(Vector2.One, Vector2.Round(Size * settings.Positive("data-resolution", 1)));
        if (Math.Max(Texels.X, Texels.Y) > MaxTexels)
            throw ArtFault.In(path, $"It is over {MaxTexels} pixels across; lower its data-resolution.");

        // The order matters. Parts are read first, so that a data-part in a shared file is not
        // taken for a nested one. The check follows the merge, so that references to shared ids
        // resolve, and precedes embedding, whose data links it would refuse.
        Parts = ReadParts();
        Array.ForEach(shared, Merge);
        CheckContent(mayEmbed: !isEmbedded);
        Embed();
    }

    public string Path { get; }

    public Rect ViewBox { get; }

    public Vector2 Size => ViewBox.Size;

    /// <summary>The size it is rendered at, in whole pixels.</summary>
    public Vector2 Texels { get; }

    /// <summary>In the drawing's coordinates.</summary>
    public Vector2 Pivot { get; }

    public Borders Borders { get; }

    public float PixelsPerUnit { get; }

    public bool IsTiling { get; }

    public IReadOnlyList<ArtPart> Parts { get; }

    /// <summary>The SVG text of one part, or of the whole picture.</summary>
    public string ToSvg(ArtPart? only)
    {
        // Without a chosen part, just the hidden ones are left out. A chosen part is drawn even if
        // it is hidden.
        var leftOut = Parts.Where(part => only is null ? part.IsHidden : part != only).Select(part => part.Group).ToList();
        // Elements and attributes that already have a parent are copied when added to a new one,
        // so root stays intact. The aspect ratio is switched off because rounding to whole pixels
        // may have changed it slightly.
        return new XElement(
            root.Name,
            root.Attributes().Where(attribute => attribute.Name.LocalName is not ("width" or "height" or "preserveAspectRatio")),
            new XAttribute("width", Texels.X),
            new XAttribute("height", Texels.Y),
            new XAttribute("preserveAspectRatio", "none"),
            // Kept as definitions, because one part may use a shape of another.
            root.Elements().Select(element => leftOut.Contains(element) ? new XElement(Svg + "defs", element) : element)).ToString();
    }

    /// <summary>The existing drawings that a file shows through its images.</summary>
    public static IEnumerable<string> DrawingsShownBy(string path) =>
        Load(path).Descendants(Svg + "image").Select(image => ShownBy(image, path)).OfType<string>().Where(File.Exists);

    /// <summary>
    /// Resolves the link from the folder of the file at path, so "../icons/star.svg" in
    /// art/ui/menu.svg gives the full path of art/icons/star.svg. The result may not exist; null
    /// means that the link has another form.
    /// </summary>
    private static string? ShownBy(XElement image, string path) =>
        image.Attribute("href")?.Value is { } href && DrawingLink().IsMatch(href)
            ? System.IO.Path.GetFullPath(href, System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!)
            : null;

    /// <summary>
    /// Takes a neighbour or a drawing in a sibling folder. "my-star.svg" does not match, since \w
    /// covers letters, digits and underscores but no hyphen.
    /// </summary>
    [GeneratedRegex(@"^(\.\./\w+/)?\w+\.svg$")]
    private static partial Regex DrawingLink();

    /// <summary>
    /// Malformed XML and a wrong root are reported as content faults with the path; a file that
    /// cannot be opened raises its own exception.
    /// </summary>
    private static XElement Load(string path)
    {
        try
        {
            var root = XElement.Load(path);
            return root.Name == Svg + "svg" ? root : throw ArtFault.In(path, $"The root should be <svg xmlns=\"{Svg}\">.");
        }
        catch (XmlException exception)
        {
            throw ArtFault.In(path, exception.Message);
        }
    }

    /// <summary>
    /// The element's own id is not among them, only those below it.
    /// </summary>
    private static HashSet<string> IdsIn(XElement element) => [.. element.Descendants().Attributes("id").Select(id => id.Value)];

    [GeneratedRegex("""url\(['"]?#([^)'"]+)|href="#([^"]+)""")]
    private static partial Regex Reference();

    private Borders ReadBorders(ArtAttributes settings)
    {
        // Widths come in the order of CSS, top first and then clockwise, but Borders takes left,
        // bottom, right, top. So "4 8" means 4 at top and bottom and 8 at the sides.
        Borders borders = settings.Numbers("data-borders") switch
        {
            null => default,
            [var all] => new(all, all, all, all),
            [var vertical, var horizontal] => new(horizontal, vertical, horizontal, vertical),
            [var top, var right, var bottom, var left] => new(left, bottom, right, top),
            _ => throw settings.Fault("data-borders", "one, two or four widths"),
        };
        // FitInto serves as a test here: borders that it would have to change are refused, not
        // shrunk.
        return borders.FitInto(Size) == borders ? borders : throw settings.Fault("data-borders", "no larger than the picture");
    }

    private List<ArtPart> ReadParts()
    {
        // ToSvg can leave out only direct children of the root, so a part further down could not
        // be drawn by itself.
        if (root.Elements().Descendants().Attributes("data-part").FirstOrDefault() is { } nested)
            throw ArtFault.In(Path, $"The part \"{nested.Value}\" should be a child of <svg>; use data-parent to hang it on another.");

        var parts = root.Elements().Where(element => element.Attribute("data-part") != null).Select(ReadPart).ToList();
        // ToSvg leaves out nothing but parts, so a loose shape would show up in the picture of
        // every part. Definitions draw nothing themselves, and a drawing without parts may hold
        // any shapes.
        var loose = root.Elements().Except(parts.Select(part => part.Group)).FirstOrDefault(e => !Definitions.Contains(e.Name.LocalName));
        if (parts.Count > 0 && loose != null)
            throw ArtFault.In(Path, $"A <{loose.Name.LocalName}> lies outside every part.");

        foreach (var part in parts)
        {
            if (parts.Count(other => other.Name == part.Name) > 1)
                throw ArtFault.In(Path, $"Two parts are named \"{part.Name}\".");

            // Climbs from carrier to carrier. A valid chain ends at a part without a parent in
            // fewer steps than there are parts; an unknown name ends in null, and a circle still
            // has a parent when the steps run out. PartsTemplate starts from parts without a
            // parent, so it would never reach a circle.
            var carrier = part;
            for (var steps = 0; carrier?.Parent != null && steps < parts.Count; steps++)
                carrier = parts.Find(other => other.Name == carrier.Parent);
            if (carrier is not { Parent: null })
                throw ArtFault.In(Path, $"The data-parent of \"{part.Name}\" leads to an unknown part or round in a circle.");
        }

        return parts;
    }

    private ArtPart ReadPart(XElement group)
    {
        var settings = new ArtAttributes(Path, group);
        settings.AllowOnly("data-part", "data-joint", "data-parent", "data-hidden");
        var joint = settings.Point("data-joint", ViewBox);
        return new ArtPart(settings.Text("data-part")!, group, joint, settings.Text("data-parent"), settings.Flag("data-hidden"));
    }

    /// <summary>Puts a shared file's content first, so that the drawing's own styles and definitions win.</summary>
    private void Merge(XElement shared)
    {
        // Read anew for each shared file. The nearest is merged first, so its ids also win over
        // those of a folder further up.
        var taken = IdsIn(root);
        shared.Descendants().Where(element => element.Attribute("id") is { } id && taken.Contains(id.Value)).Remove();
        root.AddFirst(new XElement(Svg + "defs", shared.Elements()));
    }

    /// <summary>Puts the drawings that it shows inside it, each with the shared files of its own folder.</summary>
    private void Embed()
    {
        foreach (var image in root.Descendants(Svg + "image"))
        {
            // Cannot be null, because CheckContent has already refused images with any other link.
            var path = ShownBy(image, Path)!;
            if (!File.Exists(path))
                throw ArtFault.In(Path, $"There is no drawing \"{image.Attribute("href")!.Value}\".");

            // The inner drawing refuses images of its own, which ends the recursion. Its hidden
            // parts are left out.
            var svg = new ArtFile(path, ArtFolder.Of(path).SharedFiles, isEmbedded: true).ToSvg(only: null);
            image.SetAttributeValue("href", "data:image/svg+xml;base64," + Convert.ToBase64String(Encoding.UTF8.GetBytes(svg)));
        }
    }

    private void CheckContent(bool mayEmbed)
    {
        var images = root.Descendants(Svg + "image").ToList();
        if (!mayEmbed && images.Count > 0)
            throw ArtFault.In(Path, "A drawing that another shows cannot show a third.");
        if (root.Descendants(Svg + "text").Concat(images.Where(image => ShownBy(image, Path) is null)).FirstOrDefault() is { } foreign)
            throw ArtFault.In(Path, $"<{foreign.Name.LocalName}> would depend on the machine that builds; draw it with shapes.");

        // A match fills just one of the two groups and leaves the other empty, so joining them
        // gives the id: both url(#glow) and href="#glow" give "glow".
        var references = Reference().Matches(root.ToString()).Select(match => match.Groups[1].Value + match.Groups[2].Value);
        if (references.Except(IdsIn(root)).FirstOrDefault() is { } missing)
            throw ArtFault.In(Path, $"Nothing has the id \"{missing}\".");
    }
}
