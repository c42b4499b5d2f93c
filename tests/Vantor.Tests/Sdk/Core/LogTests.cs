/*
 * Checks which log messages get through with no logger node, with filters by category, after a
 * patch and after the filter is removed. Each test loads a document first, because the filters
 * come from it, then logs and looks at the captured lines.
 */
namespace Vantor.Tests;

public class LogTests
{
    private const string Key = "Vantor.FilteredLoggerConfigurator.LoggerConfiguratorConfigNode, LoggerConfigurator";

    [Theory]
    [InlineData("", true)]
    [InlineData("{}", true)]
    [InlineData("""{"a":bare}""", true)]
    [InlineData($$"""{"{{Key}}":{} }""", false)]
    public void InformationShowsUnlessThereIsALoggerNode(string document, bool shows) => Run(() =>
    {
        UseDocument(document);
        Assert.Same(Core.Config, ConfigTools.LoadConfig());

        bool built = false;
        // The assignment inside the message shows whether the text was built at all, so a filtered
        // message must also skip that work.
        Log.Info(() => $"note {built = true}");
        Log.WarningFormat("{0}{1}{2}", 1, 2, 3);
        Assert.Equal((shows, shows, true), (built, Logged("note"), Logged("123")));
    });

    [Fact]
    public void TheDeepestCategoryDecidesAndAPatchChangesIt() => Run(() =>
    {
        // Of the two entries for this class the first decides, which is why "severe" is held back.
        // The spaces between closing braces keep them from ending an interpolation.
        UseDocument($$"""
            {"{{Key}}":{"customCategories":[
                {"category":"Vantor","logTypeFilter":7},
                {"category":"Vantor.Tests.LogTests","logTypeFilter":2,"minimumPriority":5},
                {"category":"Vantor.Tests.LogTests","logTypeFilter":7}]} }
            """);
        Log.Warning("low", priority: 4);
        Log.Warning("high", priority: 5);
        Log.Error("severe", priority: 5);
        new PropertyTree().GetPropertyTree("from/elsewhere");
        Assert.Equal((false, true, false, true), (Logged("low"), Logged("high"), Logged("severe"), Logged("from/elsewhere")));
        Assert.True(Logged("contains duplicate categories:\nVantor.Tests.LogTests\n"));

        // The key "1" addresses the second list entry, the one in force for this class.
        ConfigTools.ApplyPatch($$"""{"{{Key}}":{"customCategories":{"1":{"logTypeFilter":4} } } }""", permanent: false);
        Log.Error("severe", priority: 5);
        Assert.Equal(1, TimesLogged("severe"));

        Log.RemoveConfig(Core.Config.GetConfigNode<FilteredLoggerConfigurator.LoggerConfiguratorConfigNode>()!);
        Log.Info("unfiltered");
        Assert.Equal(1, TimesLogged("unfiltered"));
    });
}
