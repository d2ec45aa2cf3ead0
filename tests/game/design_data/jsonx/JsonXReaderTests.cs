/*
 * Feeds short texts to the JsonX stream reader and compares what comes out with a compact sketch,
 * a line number or a parsed value. ReadAll drains a reader into a list, Only insists on a single
 * token, and Sketch turns a token into the notation used by the expected strings. Broken input has
 * to end in a JsonXReadException that names the line. The last test damages shipped design data at
 * random and accepts either balanced tokens or such an exception.
 */
using Tarvo.JsonX;
using Tarvo.JsonX.Serializers;
using Zumbleroo.Content;

namespace Zumbleroo.Tests.DesignData;

public class JsonXReaderTests
{
    // <> a typed object's wrapper, {} its properties, [] its content, o() an untyped object, a() an array.
    [Theory]
    [InlineData("", "")]
    [InlineData("Version: 1", "< Type=Version: Name=1 >")]
    [InlineData("Hero\n\tSpeed: 5\nNext", "< Type=Hero { Speed: 5 } > 'Next'")]
    [InlineData("Hero Bob :: 7 [0b1f] # note\n  Speed: -2.5", "< Type=Hero Name=Bob Value=7 [ 0b1f ] { Speed: -2.5 } >")]
    [InlineData("a b Hero Bob", "< Attribute=a Attribute2=b Type=Hero Name=Bob >")]
    [InlineData("Hero::7", "< Type=Hero Value=7 >")]
    [InlineData("Hero { # note\n\tA: 1\n}\n2", "< Type=Hero { A: 1 } > 2")]
    [InlineData("Hero {A: 1} [\n\t2", "< Type=Hero { A: 1 } [ 2 ] >")]
    [InlineData("{\n\tA:\n\t\tB: x\n\t\"C d\" :\n\tE: 1", "o( A: o( B: 'x' ) C d: '' E: 1 )")]
    [InlineData("[Bear{}, x y, {A: 1}, [2]]", "a( < Type=Bear { } > 'x' 'y' o( A: 1 ) a( 2 ) )")]
    [InlineData("[\t{\tA: 1\n\t\tB: 2\n\n\t\t\t\t# deep\n\t3", "a( o( A: 1 B: 2 ) 3 )")]
    [InlineData("[\n\t[\n  \t1\n   2", "a( a( 1 ) 2 )")]
    [InlineData("\"a\\\"b\" ignored\n'x # \"y\"\nInf\n-Inf", "'a\\\"b' 'x # \"y\"' 'Inf' -Inf")]
    [InlineData("'' tag\n\tone\n\t\ttwo\r\nafter", "'tag' 'one' '\ttwo' 'after'")]
    [InlineData("[2020-01-02 03:04:05, 10:20]", "a( 2020-01-02 03:04:05 10:20 )")]
    [InlineData("•Indent\nHero\n\t- 1\n\t-\tA: 2\n\t\tB:\n\t\t\t- 3", "Type=Hero [ 1 o( A: 2 B: a( 3 ) ) ] >")]
    public void Text_gives_its_tokens_with_or_without_service_tokens(string text, string expected)
    {
        // The full token list is filtered here, while the next assertion lets the reader leave
        // service tokens out, so the two ways of skipping must agree. In the mixed-indent case a
        // tab after two spaces counts as level 2 and three spaces as level 1, which puts 1 in the
        // inner list and 2 in the outer.
        Assert.Equal(expected, string.Join(' ', ReadAll(text).Where(token => !token.IsService).Select(Sketch)));
        Assert.Equal(expected, string.Join(' ', ReadAll(text, skipService: true).Select(Sketch)));
    }

    [Fact]
    public void Service_tokens_keep_lines_and_comments_and_drop_the_blank_before_a_dedent()
    {
        // A DebugRawLine token carries its line number in Version, so it is printed as that number
        // and the other tokens as their type.
        var kinds = ReadAll("# a\n\n[ # b\n\t1\n\n2")
            .Select(token => token.Type == EToken.DebugRawLine ? $"{token.Version}" : $"{token.Type}");
        Assert.Equal("1 Comment 2 EmptyLine 3 XArray Comment 4 Number 5 6 XClose Number", string.Join(' ', kinds));
    }

    [Theory]
    [InlineData("A\n\t\tB: 1", 2)]
    [InlineData("\tA", 1)]
    [InlineData("A\n\n\tB: 1", 3)]
    [InlineData("A\n# note\n\tB: 1", 3)]
    [InlineData("5\n\tB: 1", 2)]
    [InlineData("A\n\tB: [1]\n\t\tC: 2", 3)]
    [InlineData("A\n\tB: {C: 1}\n\t\tD: 2", 3)]
    [InlineData("A\n\tB: {\n\t\t\tC: 2", 3)]
    [InlineData("A\n\tno colon", 2)]
    [InlineData("[\n\t{\n\t\tA: 1\n]", 4)]
    [InlineData("1\n]", 2)]
    [InlineData("[\n\t[1 }\n", 2)]
    [InlineData("[1, 2", 1)]
    [InlineData("[1 # note]", 1)]
    [InlineData("['line]", 1)]
    [InlineData("it's", 1)]
    [InlineData("\"open", 1)]
    [InlineData("0B_x:", 1)]
    [InlineData("0B_3:a\nbc", 2)]
    [InlineData("0B_2000000000:a", 2)]
    public void Broken_text_names_its_line(string text, uint line) =>
        Assert.Equal($"Parsing error on line: {line}", Assert.Throws<JsonXReadException>(() => ReadAll(text)).Message);

    /// <summary>
    /// Each input holds 100,000 equal characters. The nesting case matters most: a stack overflow
    /// cannot be caught in .NET and would end the whole test run, so depth has to surface as a
    /// parse error.
    /// </summary>
    [Theory]
    [InlineData("A\n\t", 'k', ": 1")]
    [InlineData("A", ' ', "B")]
    [InlineData("", '\t', "A")]
    [InlineData("", '[', "")]
    public void Endless_keys_blanks_and_nesting_are_parse_errors(string before, char repeated, string after) =>
        Assert.Throws<JsonXReadException>(() => ReadAll(before + new string(repeated, 100_000) + after));

    /// <summary>
    /// The boxed expected value fixes the type as well as the amount: whole numbers come back as
    /// ulong, those with a minus as long, fractions as double. 0.1 goes through float precision
    /// first, hence the widened 0.1f.
    /// </summary>
    [Theory]
    [InlineData("7", 7UL)]
    [InlineData("-0", 0L)]
    [InlineData("-9223372036854775808", long.MinValue)]
    [InlineData("1e5", 1UL)]
    [InlineData("1_2.5", 12.5)]
    [InlineData("0.1", (double)0.1f)]
    [InlineData("-Inf", double.NegativeInfinity)]
    [InlineData("+NaN", double.NaN)]
    [InlineData("0o17", 15UL)]
    [InlineData("0b1_01", 5UL)]
    [InlineData("0xfF", 255UL)]
    public void Numbers_have_their_value_and_type(string text, object expected) =>
        Assert.Equal(expected, Only(text).ParseNumber());

    [Fact]
    public void Dates_and_bytes_have_their_value()
    {
        Assert.Equal(new DateTime(2020, 1, 2, 3, 4, 5, 500), Only("2020-01-02 03:04:05.5").ParseDateTime());
        Assert.Equal(new DateTime(2020, 1, 2), Only("2020-01-02").ParseDateTime());
        // A time without a date lands on the first day DateTime can hold, 1 January of year 1.
        Assert.Equal(new DateTime(1, 1, 1, 9, 30, 0), Only("09:30:00").ParseDateTime());
        Assert.Throws<ArgumentOutOfRangeException>(() => Only("09:30 # soon").ParseDateTime());
        // The count covers raw characters across the line break: a, newline, tab and b make four.
        Assert.Equal("a\n\tb"u8.ToArray(), Only("0B_4:a\n\tb").ParseBytes());
        Assert.Empty(Only("0B_0:").ParseBytes());
    }

    [Fact]
    public void Damaged_design_data_reads_to_balanced_tokens_or_to_a_parse_error()
    {
        using var rig = new Rig();
        var shipped = Assets.ReadText(Catalogue.DesignFile).Split("\n\n");
        // The fixed seed repeats the same mutations within a given runtime, so a failing text can
        // be produced again.
        var random = new Random(1);
        var errors = 0;

        const int mutations = 5000;
        for (var i = 0; i < mutations; i++)
        {
            // Skip leaves at least one block, so the excerpt is one or two neighbouring blocks and
            // stays quick to read 5000 times.
            var text = Mutate(string.Join("\n\n", shipped.Skip(random.Next(shipped.Length)).Take(2)), random);
            try
            {
                // An early closer would end the top-level list, and every later object would be lost without a word.
                var depth = 0;
                foreach (var token in ReadAll(text))
                {
                    // Header words are also of type XObject but have no closer, so counting them
                    // would leave the depth above zero at the end.
                    var opens = token.Type is EToken.XArray or EToken.XObject && !token.IsHeaderWord;
                    depth += opens ? 1 : token.Type == EToken.XClose ? -1 : 0;
                    Assert.True(depth >= 0, text);
                }

                Assert.True(depth == 0, text);
            }
            catch (JsonXReadException error)
            {
                // A text with n breaks has n + 1 lines, and an error may name the line after the
                // last, which gives n + 2. A \r\n pair counts twice and only loosens the bound.
                Assert.InRange((int)error.Line, 1, text.Count(character => character is '\n' or '\r') + 2);
                errors++;
            }
        }

        // Between 500 and 4500 of the 5000 texts must fail. Outside that range the mutations would
        // be too mild or too harsh to exercise both outcomes.
        Assert.InRange(errors, mutations / 10, mutations * 9 / 10);
    }

    private static string Mutate(string text, Random random)
    {
        string[] pieces =
            ["", "\t", "\n", "\n\t", "\r", " ", "[", "]", "{", "}", ":", "::", "'", "''", "\"", "#", ",", "0B_9:", "\0"];
        // Makes one to three edits, and stops early if the text has been emptied.
        for (var edits = random.Next(1, 4); edits > 0 && text.Length > 0; edits--)
        {
            var at = random.Next(text.Length);
            // Removes zero to two characters, clamped at the end of the text, and inserts a piece.
            // The empty piece turns the edit into a pure deletion.
            text = text.Remove(at, Math.Min(random.Next(3), text.Length - at)).Insert(at, pieces[random.Next(pieces.Length)]);
        }

        return text;
    }

    private static Token Only(string text) => Assert.Single(ReadAll(text, skipService: true));

    private static List<Token> ReadAll(string text, bool skipService = false)
    {
        // The reader is asked to surround objects, which is where the wrapper tokens drawn as <
        // and > come from.
        var reader = new JsonXStreamReader(new StringReader(text), EFormatting.Default, skipService, surroundXObject: true);
        var tokens = new List<Token>();
        while (reader.ReadNext() is { Type: not EToken.Eof } token)
            tokens.Add(token);

        // Reading past the end must keep answering Eof instead of throwing or starting again.
        Assert.Equal(EToken.Eof, reader.ReadNext().Type);
        return tokens;
    }

    /// <summary>
    /// Arm order matters: header words share the XObject type and must be taken before the opening
    /// tokens. Version means something different for each type; for XClose it indexes the closer
    /// string, so 0 gives &gt;, 2 gives ] and 4 gives }, while 1 and 3 both give a round bracket.
    /// </summary>
    private static string Sketch(Token token) => token.Type switch
    {
        EToken.XObject when token.IsHeaderWord => $"{(ETokenXObject)token.Version}={token.Text}",
        EToken.XObject when token.OpensObject => token.Is(ETokenXObject.Wrapper) ? "<" : "o(",
        EToken.XObject => token.OpensContent ? "[" : "{",
        EToken.XArray => "a(",
        EToken.XClose => ">)])}"[(int)token.Version].ToString(),
        EToken.XObjectKey => $"{token.Text}:",
        EToken.String => $"'{token.Text}'",
        _ => token.Text,
    };
}
