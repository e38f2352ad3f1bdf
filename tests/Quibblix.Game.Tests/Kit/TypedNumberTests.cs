/*
 * Pins down which typed texts TypedNumber.Read turns into an int and which give null, across the
 * digits of several scripts.
 */
using Quibblix.Levels.Kit;

namespace Quibblix.Game.Tests;

public sealed class TypedNumberTests
{
    /// <summary>
    /// Spaces around the number and one leading sign are accepted. One past int.MaxValue gives null
    /// instead of wrapping round, and so do numerals that are not decimal digits, such as a half or
    /// a Roman twelve.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("٠", 0)]
    [InlineData("۰", 0)]
    [InlineData("०", 0)]
    [InlineData("০", 0)]
    [InlineData("０", 0)]
    [InlineData("𝟎", 0)]
    [InlineData(" -٠٠\t", 0)]
    [InlineData("+١٢", 12)]
    [InlineData("२०२६", 2026)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("-2147483648", int.MinValue)]
    [InlineData("2147483648", null)]
    [InlineData("10000000000", null)]
    [InlineData("", null)]
    [InlineData(" ", null)]
    [InlineData("-", null)]
    [InlineData("+-0", null)]
    [InlineData("0.0", null)]
    [InlineData("0 0", null)]
    [InlineData("O", null)]
    [InlineData("½", null)]
    [InlineData("Ⅻ", null)]
    [InlineData("٠x", null)]
    public void Any_script_s_decimal_digits_make_a_number_and_nothing_else_does(string typed, int? number) =>
        Assert.Equal(number, TypedNumber.Read(typed));
}
