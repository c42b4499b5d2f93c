/*
 * Feeds LevelPlan one faulty stage at a time and checks that the error tells a level author where
 * to look. Each row holds the inside of a stage object and a part of the message expected for it,
 * usually the path of the field followed by the reason. The test wraps the row in an otherwise
 * plain level, writes that to a temporary file and loads it.
 */
namespace Orvanta.Tests;

public class LevelFileTests
{
    [Theory]
    [InlineData(""" "layout": "Nowhere", "flows": {} """, "stages[0].layout: There is no layout 'Nowhere'")]
    [InlineData(""" "layout": "Crossroads", "flow": {} """, "stages[0].flow")]
    [InlineData(""" "layout": "Crossroads", "flows": { "nrth": "P" } """, "stages[0].flows.nrth: There is no route 'nrth', only north")]
    [InlineData(""" "layout": "Crossroads", "flows": { "east": "c.x" } """, "stages[0].flows.east: 'x' is no vehicle")]
    [InlineData(""" "layout": "Crossroads", "flows": { "east": "c..." } """, "stages[0].flows: The player has no cars")]
    [InlineData(""" "layout": "Crossroads", "flows": { "east": "P" } """, "stages[0].flows.east: No signal holds")]
    [InlineData(""" "layout": "LevelCrossing", "flows": { "trainEast": "T...T" } """, "trainEast: The Train on beat 1 runs into")]
    [InlineData(""" "layout": "Crossroads", "routes": { "u": "main -main" }, "flows": {} """, "routes.u: The route never reaches '-main'")]
    [InlineData(""" "layout": "Crossroads", "routes": { "u": "main:2" }, "flows": {} """, "routes.u: 'main:2' names no lane")]
    [InlineData(""" "ways": { "a": { "through": [[0, 0]] } }, "flows": {} """, "stages[0].ways.a.through: Expected two or more")]
    [InlineData(""" "layout": "Zebra", "props": [{ "name": "castle", "at": [40, 40] }], "flows": {} """, "stages[0].props[0].name: There is no prop 'castle', only house")]
    [InlineData(""" "layout": "Zebra", "signals": { "s": { "on": "north", "at": [40, 0] } }, "flows": {} """, "signals.s.at: The point is")]
    public void AMistakeNamesTheFileAndTheField(string stage, string expected)
    {
        string file = Path.GetTempFileName();
        // With two dollar signs only the doubled braces are a placeholder, and single ones are
        // plain JSON. The first row thus becomes a Town level whose one stage has the layout
        // Nowhere and no flows.
        File.WriteAllText(file, $$"""{ "landscape": "Town", "stages": [{ {{stage}} }] }""");

        // The exception is recorded rather than asserted here, so that the file is deleted before
        // any check can fail. If nothing is thrown, the IsType below fails on null.
        var mistake = Record.Exception(() => new LevelPlan(file));

        File.Delete(file);
        Assert.StartsWith(file, Assert.IsType<DataFileException>(mistake).Message);
        Assert.Contains(expected, mistake.Message);
    }
}
