/*
 * Draws small SVG files into a temporary folder, runs the art step on them and examines the
 * sprites, textures and templates that come out. Draw writes a drawing, Build runs the step and
 * returns its errors and assets, and Mount insists on no errors before it makes the assets
 * loadable. Tests that look at pictures call Mount and then Resources.Load, while those about
 * caching and faults compare what Build returns.
 */
namespace Overleap.Content.Tests;

public sealed class ArtTests : IDisposable
{
    /// <summary>
    /// At 10 pixels per unit the drawing is 4 units square, with its pivot at the middle of the
    /// lower edge. The claw's joint at (14, 20) therefore lies (14 - 20) / 10 = -0.6 across and (40
    /// - 20) / 10 = 2 up from the pivot. The claw comes before its parent in the file, so it is
    /// painted behind the body.
    /// </summary>
    private const string Crab = """
        <svg viewBox="0 0 40 40" data-pivot="20 40" data-pixels-per-unit="10">
          <g data-part="claw" data-parent="body" data-joint="14 20"><rect x="2" y="10" width="14" height="12" fill="#f00"/></g>
          <g data-part="body"><rect x="10" y="16" width="20" height="20" fill="#0f0"/></g>
          <g data-part="eye" data-parent="body" data-joint="20 16"><rect x="18" y="8" width="4" height="10" fill="#00f"/></g>
          <g data-part="blush" data-hidden="true"><rect x="12" y="24" width="16" height="4" fill="#fff"/></g>
        </svg>
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("overleap-art-");
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        host.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Settings come from the root's shared file, then the folder's, then the drawing, and the
    /// nearest one wins. The plain drawing has nothing of its own, so it shows what is inherited.
    /// </summary>
    [Fact]
    public void A_drawing_takes_settings_and_styles_from_its_folders_unless_it_has_its_own()
    {
        Draw("_shared", """<svg data-pixels-per-unit="50" data-pivot="0 0"><style>.skin { fill: #0f0 }</style></svg>""");
        Draw("ui/_shared", """<svg data-pivot="50% 100%"><rect id="box" class="skin" width="40" height="20"/></svg>""");
        Draw("ui/plain", """<svg viewBox="0 0 40 20"><use href="#box"/></svg>""");
        Draw("ui/panel", """
            <svg viewBox="0 0 40 20" data-pivot="10 5" data-borders="1 2 3 4" data-resolution="0.5">
              <style>.skin { fill: #f00 }</style><use href="#box"/>
            </svg>
            """);
        Mount();

        var (plain, panel) = (Resources.Load<Sprite>("ui/plain")!, Resources.Load<Sprite>("ui/panel")!);

        // The pivot comes from ui/_shared, where 100% is measured downwards and so becomes 0 in
        // the sprite. The scale of 50 and the green are left from the outer shared file.
        Assert.Equal((new Vector2(0.5f, 0), 50, Color.Green), (plain.Pivot, plain.PixelsPerUnit, MiddleOf(plain)));
        // The pivot (10, 5) in a 40 by 20 picture gives 10 / 40 = 0.25 and 1 - 5 / 20 = 0.75, as
        // the sprite counts upwards. The four borders arrive in reverse order.
        Assert.Equal((new Vector2(0.25f, 0.75f), new Borders(4, 3, 2, 1), Color.Red), (panel.Pivot, panel.Borders, MiddleOf(panel)));
        Assert.Equal(new Vector2(40, 20), panel.Size);
        // A resolution of 0.5 halves the 40 pixels stored in the texture, while the sprite's size
        // above remains 40 by 20.
        Assert.Equal(20, panel.Uv.Width * panel.Texture.Width, 0.01f);
    }

    [Fact]
    public void The_template_of_a_drawing_in_parts_looks_like_the_whole_and_turns_on_its_joints()
    {
        Draw("enemies/crab", Crab);
        Mount();
        Screen.Resize(40, 40);
        // An orthographic size of 2 shows 4 units from top to bottom. On a screen of 40 pixels
        // that is 10 pixels per unit, so the drawing appears at its own scale, and the height of 2
        // centres it.
        host.Spawn("""{ "position": [0, 2, -10], "Camera": { "orthographicSize": 2 } }""");
        var whole = host.Spawn("""{ "SpriteRenderer": { "sprite": "enemies/crab" } }""");
        var expected = DrawListPainter.Capture().GetPixels();
        // The single sprite has to be gone before the second capture, or it would be painted along
        // with the puppet.
        whole.DestroyNow();

        var puppet = host.Spawn("""{ "template": "art/enemies/crab" }""");

        Assert.Equal(expected, DrawListPainter.Capture().GetPixels());
        // The colours are listed as first met from the bottom row upwards: background, body, claw,
        // eye. White is absent because the blush is hidden, and this also proves that the two
        // equal captures are not both empty.
        Assert.Equal([Color.Black, Color.Green, Color.Red, Color.Blue], expected.Distinct());
        Assert.Equal(0, Vector3.Distance(new Vector3(-0.6f, 2, 0), puppet.Transform.Find("body/claw")!.Position), 0.001f);
        // The eye's rectangle is 4 by 10, and 3 more on each side make 10 by 16.
        Assert.Equal(new Vector2(10, 16), Resources.Load<Sprite>("enemies/crab.eye")!.Size);
    }

    [Fact]
    public void Solid_sprites_keep_their_own_colour_to_the_edge_of_the_smallest_mipmap_on_every_page()
    {
        const int count = 36;
        // The sizes run from 301 by 597 to 546 by 282, so the packer meets tall and wide pictures.
        // A circle of radius 999 around the corner covers even the longest diagonal, about 668,
        // which leaves each sprite in one solid colour. Its red value equals its name.
        for (var i = 0; i < count; i++)
            Draw($"tiles/{i}", $"""<svg viewBox="0 0 {301 + 7 * i} {597 - 9 * i}"><circle r="999" fill="rgb({i},9,9)"/></svg>""");
        Mount();

        var pages = Resources.Load<SpriteAtlas>("tiles")!.Sprites.GroupBy(sprite => sprite.Texture).ToList();

        // With at least 2 pages, the check also covers sprites that did not fit on the first.
        Assert.InRange(pages.Count, 2, 3);
        foreach (var page in pages)
        {
            // The pixels are copied because Halve shrinks them in place; the loaded texture must
            // stay as it is.
            var (bytes, width, height) = (page.Key.Pixels.ToArray(), page.Key.Width, page.Key.Height);
            for (var level = 0; level < Mipmaps.Levels; level++)
                (width, height) = Mipmaps.Halve(bytes, width, height);

            foreach (var sprite in page)
            {
                // Filtering reaches half a pixel beyond each corner.
                var (min, max) = (sprite.Uv.Min * new Vector2(width, height), sprite.Uv.Max * new Vector2(width, height));
                // If a sprite spans columns 16 to 40, these points fall in columns 15 and 40, one
                // pixel outside on either side. A neighbour's colour there would bleed into the
                // sprite's edge.
                foreach (var corner in new[] { min - new Vector2(0.49f), max + new Vector2(0.49f) })
                {
                    // Rows are stored from the top while Uv counts from the bottom, at four bytes
                    // a pixel. In an 8 by 8 level the point (2.5, 1.5) is row 6, column 2, so its
                    // bytes start at 4 * (6 * 8 + 2) = 200.
                    var at = 4 * ((height - 1 - (int)corner.Y) * width + (int)corner.X);
                    Assert.Equal([byte.Parse(sprite.Name), 9, 9, 255], bytes[at..(at + 4)]);
                }
            }
        }
    }

    [Fact]
    public void A_tiling_drawing_fills_a_wrapping_texture_of_its_own()
    {
        Draw("fx/dot", """<svg viewBox="0 0 8 8"/>""");
        Draw("fx/stripes", """<svg viewBox="0 0 30 10" data-tiling="true"/>""");
        Mount();

        var stripes = Resources.Load<Sprite>("fx/stripes")!;

        // The texture is exactly as wide as the drawing and the sprite covers it whole, since
        // wrapping repeats a texture from edge to edge.
        Assert.Equal((true, 30, new Rect(0, 0, 1, 1)), (stripes.Texture.Wraps, stripes.Texture.Width, stripes.Uv));
        Assert.False(Resources.Load<Sprite>("fx/dot")!.Texture.Wraps);
    }

    [Fact]
    public void The_same_drawings_give_the_same_bytes_and_a_changed_shared_file_is_not_hidden_by_the_cache()
    {
        for (var i = 0; i < 12; i++)
            Draw($"enemies/crab{i}", Crab);
        var first = Build().Assets.ToBytes();
        // Another cache folder forces the drawings to be made afresh; with the same one, equal
        // bytes could simply have been read back.
        Assert.Equal(first, Build(cache: "other").Assets.ToBytes());

        Draw("_shared", """<svg data-resolution="2"/>""");

        // This build returns to the first cache, and no crab file has changed. It differs only if
        // the shared file counts towards what is cached.
        Assert.NotEqual(first, Build().Assets.ToBytes());
    }

    [Fact]
    public void A_drawing_shows_one_of_another_folder_and_is_rebuilt_when_that_one_changes()
    {
        Draw("help/page", """<svg viewBox="0 0 20 20"><image href="../pieces/crab.svg" width="20" height="20"/></svg>""");
        Draw("pieces/crab", """<svg viewBox="0 0 9 9"><rect class="skin" width="9" height="9"/></svg>""");
        Draw("pieces/_shared", "<svg><style>.skin { fill: #f00 }</style></svg>");
        // Fills the cache with a red page, which Mount's build must not reuse.
        Build();
        // The change is two steps away from the page: it touches neither the page nor the crab,
        // just the style that the crab takes from its folder.
        Draw("pieces/_shared", "<svg><style>.skin { fill: #0f0 }</style></svg>");
        Mount();

        Assert.Equal(Color.Green, MiddleOf(Resources.Load<Sprite>("help/page")!));
    }

    [Theory]
    [InlineData("<svg viewBox='0 0 9 9'><g></svg>", "does not match")]
    [InlineData("<svg width='9' height='9'/>", "viewBox")]
    [InlineData("<svg viewBox='0 0 9 9' data-pivit='0 0'/>", "data-pivit is unknown")]
    [InlineData("<svg viewBox='0 0 9 9' data-borders='5'/>", "no larger than the picture")]
    [InlineData("<svg viewBox='0 0 9 9'><rect fill='url(#shine)'/></svg>", "id \"shine\"")]
    [InlineData("<svg viewBox='0 0 9 9'><text>Hi</text></svg>", "<text>")]
    [InlineData("<svg viewBox='0 0 9 9'><image href='https://example.org/a.svg'/></svg>", "<image>")]
    [InlineData("<svg viewBox='0 0 9 9'><image href='gone.svg'/></svg>", "no drawing")]
    [InlineData("<svg viewBox='0 0 9 9'><image href='bad.svg'/></svg>", "a third")]
    [InlineData("<svg viewBox='0 0 9 9'><g data-part='arm'/></svg>", "draws nothing")]
    [InlineData("<svg viewBox='0 0 9 9'><g data-part='arm'/><rect/></svg>", "outside every part")]
    [InlineData("<svg viewBox='0 0 9 9'><g data-part='a' data-parent='b'/><g data-part='b' data-parent='a'/></svg>", "circle")]
    public void A_faulty_drawing_fails_the_build_with_its_name(string svg, string fault)
    {
        // The name matters to the cases: href='bad.svg' makes the drawing show itself, and
        // gone.svg names one that was not drawn.
        Draw("ui/bad", svg);

        // One mistake must give one error, without others that merely follow from it.
        var error = Assert.Single(Build().Errors);

        Assert.Contains("bad.svg", error);
        Assert.Contains(fault, error);
    }

    private static Color MiddleOf(Sprite sprite)
    {
        // Uv runs from 0 to 1 across the texture. A centre of (0.25, 0.5) in a texture of 100 by
        // 50 is the pixel (25, 25), at index 25 * 100 + 25 = 2525.
        var at = sprite.Uv.Center * new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        return sprite.Texture.GetPixels()[(int)at.Y * sprite.Texture.Width + (int)at.X];
    }

    private void Draw(string name, string svg)
    {
        var file = new FileInfo(Path.Combine(folder.FullName, ArtStep.Folder, name + ".svg"));
        file.Directory!.Create();
        // The namespace is added here so that the drawings in the tests can stay short.
        File.WriteAllText(file.FullName, svg.Replace("<svg", "<svg xmlns=\"http://www.w3.org/2000/svg\""));
    }

    private ContentBuild Build(string cache = "cache")
    {
        var build = new ContentBuild(folder.FullName, Path.Combine(folder.FullName, cache));
        // The art step runs alone, so the folder needs no tables or texts.
        new ArtStep().Run(build);
        return build;
    }

    private void Mount()
    {
        var build = Build();
        Assert.Empty(build.Errors);
        Resources.Mount(build.Assets);
    }
}
