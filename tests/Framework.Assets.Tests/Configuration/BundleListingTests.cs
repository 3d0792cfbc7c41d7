/*
 * Checks the XML listing that gives the path and md5 of each file in a bundle. Written text is
 * compared literally and read back, reading is tried on loosely shaped and on malformed documents,
 * and the path rule is tested both directly through BundlePaths.IsSafe and through
 * BundleListing.Read, so that the two cannot drift apart.
 */
using Pelorin.AssetManager;

namespace Framework.Assets.Tests.Configuration;

public class BundleListingTests
{
    [Fact]
    public void Write_IndentsTwoSpacesWithoutDeclaration_AndReadsBackInOrder()
    {
        BundleFile[] files = [new("ui/a.png", "0cc175b9c0f1b6a831c399e269772661"), new("b.txt", "92eb5ffee6ae2fec3ad71c777531578f")];

        var text = BundleListing.Write("core", "1.2", files);

        // The literal text pins the line ends to a bare newline on every platform, with none after
        // the closing tag.
        Assert.Equal(
            "<bundle id=\"core\" version=\"1.2\">\n"
            + "  <file path=\"ui/a.png\" md5=\"0cc175b9c0f1b6a831c399e269772661\" />\n"
            + "  <file path=\"b.txt\" md5=\"92eb5ffee6ae2fec3ad71c777531578f\" />\n"
            + "</bundle>",
            text);
        Assert.Equal(files, BundleListing.Read(text));
    }

    [Fact]
    public void Read_TakesFileElementsAnywhere_WhateverTheRoot()
    {
        var files = BundleListing.Read("<anything><file path=\"a\" md5=\"1\" /><group><file path=\"b\" md5=\"2\" /></group></anything>");

        Assert.Equal([new BundleFile("a", "1"), new BundleFile("b", "2")], files);
    }

    [Theory]
    [InlineData("<b><file md5=\"1\" /></b>", "has no path")]
    [InlineData("<b><file path=\"a\" /></b>", "has no md5")]
    [InlineData("<b><file path=\"a\"", "Unexpected end")]
    public void Read_FailsAMalformedListing(string text, string expected)
    {
        var error = Assert.ThrowsAny<Exception>(() => BundleListing.Read(text));

        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Dots are refused only as a whole segment, so "a/..b/c..d.png" passes. A colon is refused
    /// after a single drive letter, so "file:name" passes where "C:evil.txt" does not.
    /// </summary>
    [Theory]
    [InlineData("../evil.txt", false)]
    [InlineData("a/../../evil.txt", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:evil.txt", false)]
    [InlineData("c:/evil.txt", false)]
    [InlineData("a\\..\\evil.txt", false)]
    [InlineData("a//b", false)]
    [InlineData("./a", false)]
    [InlineData("", false)]
    [InlineData("a/..b/c..d.png", true)]
    [InlineData("ui/menu/button.png", true)]
    [InlineData("file:name", true)]
    public void Paths_AreRefusedWhenTheyCouldLeaveTheBundleFolder(string path, bool safe)
    {
        Assert.Equal(safe, BundlePaths.IsSafe(path));
        var listing = $"<bundle><file path=\"{System.Security.SecurityElement.Escape(path)}\" md5=\"1\" /></bundle>";
        if (safe)
        {
            Assert.Single(BundleListing.Read(listing));
        }
        else
        {
            // One refused path fails the whole listing; the entry is not skipped.
            Assert.ThrowsAny<Exception>(() => BundleListing.Read(listing));
        }
    }
}
