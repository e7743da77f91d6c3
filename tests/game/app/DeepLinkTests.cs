/*
 * Opens a link with extra query values and reads back what the activation event carried.
 */
using Pemberlux.DeepLink;

public class DeepLinkTests
{
    [Theory]
    [InlineData("lily pond")]
    [InlineData("1&admin=true")]
    [InlineData("50% + #ñ")]
    public void A_value_arrives_whole_beside_the_query_that_the_link_had(string value)
    {
        var links = new DeepLinkManager();
        DeepLinkEventArgs? opened = null;
        links.DeepLinkActivated += (_, args) => opened = args;

        // The key contains an equals sign and the values contain query separators, so an unescaped
        // merge would split them or cut them short.
        links.Open("overleap://game:81/stage/lily%20pond?from=menu", new Dictionary<string, string> { ["a=b"] = value });

        Assert.Equal(("game:81", "/stage/lily pond"), (opened!.Authority, opened.Path));
        Assert.Equal(new() { ["from"] = "menu", ["a=b"] = value }, opened.Queries);
    }
}
