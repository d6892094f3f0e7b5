/*
 * Checks the upper-casing of label text: Turkish turns i into İ and ı into I, ß becomes SS and so
 * lengthens the text, and tags in angle brackets keep their case because they are markup and not
 * shown words.
 */
namespace Axleball.Tests;

public sealed class LabelCapitalsTests
{
    [Theory]
    [InlineData("Aracını seç", true, "ARACINI SEÇ")]
    [InlineData("Herhangi bir spor", true, "HERHANGİ BİR SPOR")]
    [InlineData("<color=#ffcc00>bir</color> tık", true, "<color=#ffcc00>BİR</color> TIK")]
    [InlineData("Pick your ride", false, "PICK YOUR RIDE")]
    [InlineData("Français", false, "FRANÇAIS")]
    [InlineData("Power-Fußball", false, "POWER-FUSSBALL")]
    [InlineData("Größte Straße", false, "GRÖSSTE STRASSE")]
    [InlineData("<color=yellow>gelb</color> im Fuß", false, "<color=yellow>GELB</color> IM FUSS")]
    public void Capitals_keep_the_dots_of_turkish_write_sharp_s_twice_and_leave_markup_alone(
        string text,
        bool turkish,
        string shown
    ) => Assert.Equal(shown, Label.Capitals(text, turkish));
}
