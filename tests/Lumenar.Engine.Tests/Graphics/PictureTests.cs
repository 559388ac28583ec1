/*
 * Checks the PNG decoder against small embedded images with known pixels, and against damaged
 * data. Decoding gives four bytes a pixel whatever the kind of the file, or null if it is refused.
 * The files are kept as Base64 text, which a helper turns into bytes.
 */
namespace Lumenar.Engine.Tests.Graphics;

public sealed class PictureTests
{
    private const string GreyWithEveryFilter =
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAAECAAAAACBhLHlAAAAFElEQVR42mPk4mJiZWVmZGRhZAQAAXEALQjj6UEAAAAASUVORK5CYII=";

    private const string OneBitIndexed =
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAABAQMAAADO7O3JAAAABlBMVEUBAgMEBQaVU29IAAAAAXRS"
        + "TlMH3oJNxQAAAApJREFUeNpjcAAAAEIAQYS/jmIAAAAASUVORK5CYII=";

    private const string Colour = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNgZGJmAQAAGQALOARUtAAAAABJRU5ErkJggg==";
    private const string Enormous = "iVBORw0KGgoAAAANSUhEUgAA6mAAAOpgCAYAAACA0nVCAAAACUlEQVR42mMAAAABAAGxDbaTAAAAAElFTkSuQmCC";

    [Fact]
    public void Decodes_the_kinds_of_png_and_their_row_filters()
    {
        Assert.Equal([1, 2, 3, 4], Decode(Colour)!.Pixels);
        Assert.Equal([1, 2, 3, 7, 4, 5, 6, 255], Decode(OneBitIndexed)!.Pixels);
        // One channel of each pixel is enough for a grey image, so eight numbers stand for eight
        // pixels.
        Assert.Equal([10, 20, 15, 25, 8, 17, 9, 18], Decode(GreyWithEveryFilter)!.Pixels.Chunk(4).Select(pixel => (int)pixel[1]));
    }

    [Fact]
    public void A_damaged_or_enormous_file_never_throws()
    {
        Assert.Null(Decode(Enormous));
        byte[] file = Convert.FromBase64String(OneBitIndexed);
        Assert.Null(Picture.Decode(file[..(file.Length / 2)]));
        // Inverts one byte at a time in a fresh copy. Either null or a picture with some width
        // will do, as not every damaged byte makes a file unreadable; an exception fails the test.
        for (int i = 0; i < file.Length; i++)
        {
            byte[] damaged = [.. file];
            damaged[i] ^= 0xFF;
            Assert.True(Picture.Decode(damaged) is null or { Width: > 0 });
        }
    }

    private static Picture? Decode(string base64) => Picture.Decode(Convert.FromBase64String(base64));
}
