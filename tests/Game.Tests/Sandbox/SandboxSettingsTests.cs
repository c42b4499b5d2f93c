/*
 * Writes small sandbox.json files and checks how the sandbox reads them: mistakes have to be
 * reported in one line with file and place, while open sections accept new keys. Write puts the
 * text into a temporary folder that belongs to the one test case.
 */
using Orvanta.Sandbox;

namespace Orvanta.Tests;

public sealed class SandboxSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each case, so every row gets its own folder and Dispose
    /// removes it afterwards.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("orvanta-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("{\n  \"device\": oops\n}", "line 2: 'o' is an invalid start")]
    [InlineData("{ \"devise\": { \"online\": false } }", "devise: No such key; the known ones are device, services,")]
    [InlineData("{ \"services\": { \"stroe\": \"fail\" } }", "services.stroe: No such key")]
    [InlineData("{ \"services\": { \"store\": \"maybe\" } }", "services.store: The JSON value could not be converted")]
    [InlineData("{ \"device\": { \"online\": \"no\" } }", "device.online: The JSON value could not be converted")]
    public void A_mistake_is_one_line_naming_the_file_and_the_place(string json, string expected)
    {
        // Dispose matters only when the faulty text is accepted after all: the context is then
        // released before Throws reports the failure.
        var mistake = Assert.Throws<DataFileException>(() => new SandboxContext(Write(json)).Dispose());
        Assert.StartsWith($"{Path.Combine(folder, "sandbox.json")}: {expected}", mistake.Message);
        Assert.DoesNotContain('\n', mistake.Message);
    }

    [Fact]
    public void Open_sections_take_keys_that_the_shipped_file_lacks()
    {
        // An unknown key such as devise is refused at the top level, but remoteConfig takes
        // NEW_VALUE.
        var settings = new SandboxSettings(Write("""{ "remoteConfig": { "NEW_VALUE": "1" }, "push": { "launchExtras": null } }"""));
        Assert.Equal("1", settings.Section<Dictionary<string, string>>("remoteConfig")["NEW_VALUE"]);
    }

    private string Write(string json)
    {
        File.WriteAllText(Path.Combine(folder, "sandbox.json"), json);
        return folder;
    }
}
