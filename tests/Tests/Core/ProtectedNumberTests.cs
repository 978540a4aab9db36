/*
 * Pins down how the protected numbers are written, read and calculated with. A text has three
 * fields parted by bars, and the released forms must go on reading as the same values, or existing
 * saves would lose them. `Parse` and `TryParse` treat bad texts differently, and the tests fix
 * both answers.
 */
namespace Radudi.Tests;

public sealed class ProtectedNumberTests
{
    [Fact]
    public void Released_text_forms_keep_their_values()
    {
        Assert.Equal(5, PInt.Parse("5|-1000006|1000000").Value);
        Assert.Equal(-1, PLong.Parse("0|1000000|1000000").Value);
        Assert.Equal(1f, PFloat.Parse("1065353216|-1066353217|1000000").Value);
        Assert.Equal(1d, PDouble.Parse("1072693248|-4607182418801017409|1000000").Value);
        Assert.Equal(BigInteger.Pow(10, 12), PBigInteger.Parse("-727374848|-1000000344641|1000000").Value);
    }

    /// <summary>
    /// The first two numbers share the same first field, so reading back must take the value from
    /// the rest of the text. A null hash leaves that field unchecked.
    /// </summary>
    [Theory]
    [InlineData("2147483647", "2147483647")]
    [InlineData("-2147483648", "2147483647")]
    [InlineData("1099511627776", "49152")]
    [InlineData("-1099511627776", "-32769")]
    [InlineData("1000000000000000000000000000000", null)]
    public void A_big_integer_is_written_with_its_own_hash_and_reads_back(string number, string? hash)
    {
        var text = new PBigInteger(BigInteger.Parse(number)).ToString();
        Assert.Equal(number, PBigInteger.Parse(text).ToValueString());
        if (hash is not null)
            Assert.StartsWith(hash + "|", text);
    }

    /// <summary>
    /// A null `parsed` means that `Parse` throws. A changed field reads as 0 but still counts as
    /// well formed, as with 6 in place of 5. The two methods part ways on a fourth field, where
    /// `Parse` gives 0 and `TryParse` 5, and on a missing one, where `Parse` gives 0 and `TryParse`
    /// answers false.
    /// </summary>
    [Theory]
    [InlineData(" 5 | -1000006 | +1000000", 5, true, 5)]
    [InlineData("6|-1000006|1000000", 0, true, 0)]
    [InlineData("5|-1000006|0", 0, true, 0)]
    [InlineData("5|-1000006|1000000|9", 0, true, 5)]
    [InlineData("5|-1000006", 0, false, 0)]
    [InlineData(null, 0, false, 0)]
    [InlineData("a|b|c", null, false, 0)]
    [InlineData("5|-1000006|3000000000", null, false, 0)]
    public void A_tampered_text_reads_as_zero_and_a_malformed_one_is_an_error(
        string? text, int? parsed, bool wellFormed, int tried)
    {
        Assert.Equal((wellFormed, tried), (PInt.TryParse(text, out var value), value.Value));
        if (parsed is null)
            Assert.Throws<FormatException>(() => PInt.Parse(text));
        else
            Assert.Equal(parsed, PInt.Parse(text).Value);
    }

    [Fact]
    public void They_behave_like_plain_numbers_whatever_their_keys()
    {
        // Three ways to reach 7 leave one entry in the set, so equality and hash code follow the
        // value and not the key.
        Assert.Single(new HashSet<PLong> { 7, new PLong(9) - 2, default(PLong) + 7 });
        // Addition wraps around at the limit, like unchecked int arithmetic.
        Assert.Equal(int.MinValue, (new PInt(int.MaxValue) + 1).Value);
        Assert.Equal("-1.5", new PDouble(1).SpendValue(new PDouble(2.5)).ToValueString());
        // As with a plain double, NaN equals nothing, and negative zero does not count as
        // negative.
        Assert.False(new PDouble(double.NaN) == double.NaN || new PDouble(-0.0).IsNegative);
        Assert.Throws<InvalidCastException>(() => new PInt(1).AddValue(new PLong(1)));
        // A long that was never assigned is still written with a key, while a double or a float in
        // that state is written with zeros in its last two fields.
        Assert.Matches(@"^0\|-\d{7,10}\|\d{7,9}$", default(PLong).ToString());
        Assert.Equal(("0|0|0", "-1|0|0"), (default(PDouble).ToString(), default(PFloat).ToString()));
    }
}
