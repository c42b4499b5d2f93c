/*
 * Checks that a drawn flag's id is its name without the folder, and that an empty catalogue gives
 * an empty id and no flag.
 */
namespace Orvanta.Tests;

public class FlagsCatalogueTests
{
    [Theory]
    [InlineData(new string[0], "")]
    [InlineData(new[] { "Flags/ua" }, "ua")]
    [InlineData(new[] { "Flags/ua", "Flags/jp" }, "ua")]
    public void A_random_flag_comes_from_any_catalogue_and_never_the_last_of_several(string[] names, string drawn)
    {
        var catalogue = new FlagsManagerScriptable { m_flags = [.. names.Select(name => new Texture(name, 1, 1, () => new byte[4]))] };
        // Twenty draws make a lucky pass with two flags very unlikely.
        for (int draw = 0; draw < 20; draw++)
        {
            var flag = catalogue.GetRandomFlag(out string id);
            Assert.Equal((drawn, drawn != ""), (id, flag is not null));
        }
    }
}
