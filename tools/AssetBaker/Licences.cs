/*
 * Produces two plain-text files at the locations BakerPaths supplies: a licence notice for the
 * pictures and a credits list for the baked assets. The notice is put together at run time from
 * fixed wording, the package name and version held by EmojiSet, and the package's own licence read
 * from disk. The credits are a constant, so they change only when the text here is edited.
 */
using AssetBaker.Pictures;

namespace AssetBaker;

/// <summary>Writes the licence notice that travels with the baked pictures.</summary>
public static class Licences
{
    /// <summary>
    /// Writes the credits as well as the notice, so one call refreshes both. Existing files are
    /// overwritten.
    /// </summary>
    public static void WritePicturesLicence(BakerPaths paths, EmojiSet emoji)
    {
        // Read before anything is written, so a missing licence file throws while the earlier
        // output is still untouched. Trim keeps stray blank lines from widening the gaps around
        // the inserted text.
        var packageLicence = File.ReadAllText(emoji.LicenceFile).Trim();
        // The indentation of the closing quotes is stripped from the lines below, so the text
        // starts at column zero. The blank last line leaves one newline at the end.
        var text = $"""
            Pictures in this folder (Cards/, HelpSprites/, Achievements/)

            Most pictures are composed from the flat emoji artwork of the npm package
            {EmojiSet.PackageName} {EmojiSet.PackageVersion}, which packages Microsoft's Fluent Emoji
            artwork (Copyright (c) Microsoft Corporation, MIT licence). The artwork has been
            recombined, recoloured and resized; both MIT notices apply and are reproduced below.
            The other shapes (colour splashes, shapes, shirts, jackets, bottles, glasses, plates,
            medals and the like) are drawn for this game in tools/AssetBaker/Art/.

            ---- {EmojiSet.PackageName} {EmojiSet.PackageVersion} ----
            {packageLicence}

            ---- Fluent Emoji ----
            MIT License

            Copyright (c) Microsoft Corporation.

            Permission is hereby granted, free of charge, to any person obtaining a copy
            of this software and associated documentation files (the "Software"), to deal
            in the Software without restriction, including without limitation the rights
            to use, copy, modify, merge, publish, distribute, sublicense, and/or sell
            copies of the Software, and to permit persons to whom the Software is
            furnished to do so, subject to the following conditions:

            The above copyright notice and this permission notice shall be included in all
            copies or substantial portions of the Software.

            THE SOFTWARE IS PROVIDED "AS IS", WITHOUT WARRANTY OF ANY KIND, EXPRESS OR
            IMPLIED, INCLUDING BUT NOT LIMITED TO THE WARRANTIES OF MERCHANTABILITY,
            FITNESS FOR A PARTICULAR PURPOSE AND NONINFRINGEMENT. IN NO EVENT SHALL THE
            AUTHORS OR COPYRIGHT HOLDERS BE LIABLE FOR ANY CLAIM, DAMAGES OR OTHER
            LIABILITY, WHETHER IN AN ACTION OF CONTRACT, TORT OR OTHERWISE, ARISING FROM,
            OUT OF OR IN CONNECTION WITH THE SOFTWARE OR THE USE OR OTHER DEALINGS IN THE
            SOFTWARE.

            """;
        // WriteAllText does not create folders. This call makes missing parents too and does
        // nothing when the folder exists.
        Directory.CreateDirectory(paths.AssetsDir);
        // A raw string takes the line endings of its source file, and the package licence brings
        // its own. Replacing CRLF gives the same output on every platform.
        File.WriteAllText(paths.PicturesLicence, text.Replace("\r\n", "\n"));
        File.WriteAllText(paths.Credits, Credits.Replace("\r\n", "\n"));
    }

    /// <summary>
    /// Not interpolated: the package name is typed out here and does not follow
    /// EmojiSet.PackageName.
    /// </summary>
    private const string Credits = """
        Where the files in this folder come from (all baked by tools/AssetBaker; see tools/README.md)

        Cards/, HelpSprites/, Achievements/
            Composed from Microsoft's Fluent Emoji artwork as packaged in the npm package
            fluentui-emoji (MIT licence; see LICENSE-pictures.txt), with shapes drawn for this game.

        Voices/
            Spoken by the Festival Speech Synthesis System (University of Edinburgh) with the
            CMU ARCTIC "slt" HTS voice (Carnegie Mellon University; Nagoya Institute of Technology),
            Debian packages festival and festvox-us-slt-hts, then trimmed, slowed with SoX, evened
            out to one loudness by tools/AssetBaker and encoded with oggenc (vorbis-tools).

        Tovaro/Sounds/Common/
            Music and effects synthesised for this game by tools/AssetBaker (Audio/), no samples used.

        """;
}
