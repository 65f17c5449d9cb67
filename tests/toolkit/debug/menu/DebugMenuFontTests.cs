/*
 * Checks which font the debug menu uses when the user's font folder holds a sound or a damaged
 * file. The constructor points HOME to a temporary folder, the test writes a bundled font there
 * under the name in FontFile, and opening the SYSTEM INFO page makes the menu choose. HOME belongs
 * to the whole process, so Dispose puts it back.
 */
using System.Buffers.Binary;
using System.Text;

namespace VelmorEngine.Tests;

/// <summary>The menu's font from the machine's own folder of fonts, which is the user's to fill.</summary>
public sealed class DebugMenuFontTests : IDisposable
{
    const string FontFile = ".fonts/DroidSansMono.ttf";

    readonly TemporaryFolder _home = new();
    /// <summary>
    /// Field initialisers run before the constructor's body, so this still reads the real value.
    /// </summary>
    readonly string? _realHome = Environment.GetEnvironmentVariable("HOME");

    public DebugMenuFontTests()
    {
        Directory.CreateDirectory(_home[".fonts"]);
        Environment.SetEnvironmentVariable("HOME", _home.Path);
    }

    public enum Damage { None, GlyphsCutShort, LocationsScrambled, GlyphsScrambled }

    /// <summary>
    /// A new Damage value becomes a test case by itself, but Damaged returns sound bytes for it
    /// until it gets a branch there.
    /// </summary>
    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("HOME", _realHome);
        _home.Dispose();
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_font_whose_glyphs_cannot_be_read_is_passed_over_with_one_warning_for_the_bundled_one(Damage damage)
    {
        byte[] bytes = Damaged(damage);
        File.WriteAllBytes(_home[FontFile], bytes);

        Fresh.Run(host =>
        {
            MenuDriver menu = DebugRig.Open(host, "SYSTEM INFO");
            host.Run(1);

            Assert.Contains("MaxTextureSize: ", menu.Page._debugText);
            Assert.Empty(host.Errors);
            Font? used = MenuDriver.Manager._infoTextStyle.Font;
            if (damage == Damage.None)
            {
                Assert.NotSame(Font.Monospaced, used);
                // The size tells that the font in use is the file just written.
                Assert.Equal((bytes.Length, 0), (used?.SizeInBytes, host.Warnings.Count));
            }
            else
            {
                Assert.Same(Font.Monospaced, used);
                Assert.Contains(FontFile, Assert.Single(host.Warnings));
            }
        });
    }

    /// <summary>
    /// A bundled font, broken behind a table directory that stays sound. The one whose glyphs are cut is the one that
    /// holds them last, as a file that was only partly copied does.
    /// </summary>
    static byte[] Damaged(Damage damage)
    {
        using Stream stream = typeof(Font).Assembly.GetManifestResourceStream(
            damage == Damage.GlyphsCutShort ? "Fredoka-Bold.ttf" : "DejaVuSansMono.ttf")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);

        (int glyphs, int glyphsLength) = Table(bytes, "glyf");
        (int locations, int locationsLength) = Table(bytes, "loca");
        // The fixed seed makes the damage the same in repeated runs.
        var chance = new Random(25);
        // Keeps the first half of the glyph table: with glyphs at 1000 and a length of 400, the
        // file ends after 1200 bytes.
        if (damage == Damage.GlyphsCutShort) return bytes[..(glyphs + glyphsLength / 2)];
        if (damage == Damage.LocationsScrambled) chance.NextBytes(bytes.AsSpan(locations, locationsLength));
        if (damage == Damage.GlyphsScrambled) chance.NextBytes(bytes.AsSpan(glyphs, glyphsLength));
        return bytes;
    }

    /// <summary>
    /// Reads the font's table directory, where 16-byte records follow a 12-byte header. A record
    /// holds the tag first, the offset at 8 and the length at 12, both big-endian. The loop has no
    /// end of its own, so the tag must exist in the font.
    /// </summary>
    static (int Offset, int Length) Table(byte[] font, string tag)
    {
        for (int record = 12; ; record += 16)
        {
            if (Encoding.ASCII.GetString(font, record, 4) == tag)
                return (BinaryPrimitives.ReadInt32BigEndian(font.AsSpan(record + 8)),
                    BinaryPrimitives.ReadInt32BigEndian(font.AsSpan(record + 12)));
        }
    }
}
