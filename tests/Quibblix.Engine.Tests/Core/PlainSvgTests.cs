/*
 * Compares two ways of drawing the same SVG shapes, pixel by pixel. Each string of shapes is
 * wrapped in a 100 by 100 SVG, turned into a drawing by Drawing.FromSvg and painted on a small
 * bitmap. The first test draws each string twice, the second time with an element added that
 * changes the route but not the picture. The second test feeds in shapes outside the plain set and
 * looks at one pixel.
 */
using SkiaSharp;

namespace Quibblix.Engine.Tests;

public sealed class PlainSvgTests
{
    [Theory]
    [InlineData("""<path d="M-30 0q30-60 60 0" stroke="#00F" stroke-width="9" stroke-linecap="round" stroke-dasharray="14"/>""")]
    [InlineData("""<rect width="40" height="20" rx="30" transform="translate(-9 4) rotate(30 5 5) scale(1,-2)" fill-opacity=".5"/>""")]
    [InlineData("""<path d="M-40-40h80v80h-80zM-20-20h40v40h-40z" fill-rule="evenodd"/><circle r="9" display="none"/>""")]
    [InlineData("""<g opacity=".5" stroke="#F00" stroke-width="12"><circle r="25"/><ellipse cx="15" rx="20" ry="9"/></g>""")]
    [InlineData("""<defs><circle id="dot" r="12"/></defs><use href="#dot" x="15" fill="#0F0" transform="scale(1.5)"/>""")]
    [InlineData("""<clipPath id="a"><circle r="9"/></clipPath><path d="M0 0h40v40z" clip-path="url(#a)" transform="scale(2)"/>""")]
    [InlineData("""
        <linearGradient id="a" x2="0" y2="1"><stop stop-color="#F00"/><stop offset="1" stop-opacity=".2"/></linearGradient>
        <radialGradient id="b"><stop stop-color="#FF0"/><stop offset="1" stop-color="#0FF"/></radialGradient>
        <rect x="-40" y="-30" width="40" height="60" fill="url(#a)"/><ellipse cx="25" rx="20" ry="40" fill="url(#b)"/>
        """)]
    [InlineData("""
        <linearGradient id="a" x1=".2" y2=".7"><stop stop-color="#F00"/><stop offset="1" stop-color="#00F"/></linearGradient>
        <rect x="-40" y="-20" width="80" height="40" fill="url(#a)" fill-opacity=".6"/>
        """)]
    public void PlainShapesLookAsTheLibraryDrawsThem(string shapes)
    {
        // An empty symbol draws nothing, but only the library knows that.
        var (plain, general) = (Pixels(shapes), Pixels(shapes + "<symbol/>"));

        // Two blank pictures would also agree, so at least one byte must be set before the
        // comparison means anything.
        Assert.Contains(plain, value => value > 0);
        // The largest gap in any one colour byte may reach 40 of 255, which leaves room for
        // differently smoothed edges but not for a misplaced or miscoloured shape.
        Assert.InRange(plain.Zip(general, (a, b) => Math.Abs(a - b)).Max(), 0, 40);
    }

    [Theory]
    [InlineData("""<polygon points="-40,-40 40,-40 0,40" fill="#F00"/>""")]
    [InlineData("""<circle r="40" style="fill:#F00"/>""")]
    [InlineData("""<circle r="40%" fill="red"/>""")]
    public void WhatIsNotPlainIsStillDrawn(string shape)
    {
        using var bitmap = Draw(shape);
        // Pixel (50, 50) is the SVG's own (0, 0), which all three shapes cover.
        Assert.Equal(SKColors.Red, bitmap.GetPixel(50, 50));
    }

    static byte[] Pixels(string shapes)
    {
        using var bitmap = Draw(shapes);
        return bitmap.Bytes;
    }

    static SKBitmap Draw(string shapes)
    {
        // Ownership passes to the caller, so both users hold the bitmap in a using.
        var bitmap = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The viewBox starts at -50, so without this shift only the lower right quarter of the
        // shapes would land on the bitmap.
        canvas.Translate(50, 50);
        var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">{shapes}</svg>""";
        canvas.DrawPicture(Drawing.FromSvg(svg).Picture);
        return bitmap;
    }
}
