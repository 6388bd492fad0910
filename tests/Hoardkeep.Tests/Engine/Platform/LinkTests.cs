/*
 * Passes six strings to Links.Open, of which OpenLink may receive only the web link, its scheme in
 * lower case and its space escaped.
 */
namespace Hoardkeep.Tests.Engine.Platform;

public sealed class LinkTests
{
    [Fact]
    public void Only_web_links_reach_the_host()
    {
        List<string> opened = [];
        using var engine = new TestEngine(new RuntimeSetup { OpenLink = link => opened.Add(link.AbsoluteUri) });
        string[] links = ["", "--help", "/bin/sh", "file:///etc/passwd", "javascript:x()", "HTTPS://example.org/a b"];
        Array.ForEach(links, Links.Open);

        Assert.Equal(["https://example.org/a%20b"], opened);
    }
}
