/*
 * Pins down how level JSON is read and written and how a hand-laid board becomes level data.
 * Reading is strict: text that does not fit ends in an InvalidDataException whose message opens
 * with the file's name. Writing must give back the text that was read, character for character.
 * The remaining tests cover key lookup in property data and the conversion of a node tree.
 */
using Content;
using Game.Level;

namespace Tests;

public class LevelFileTests
{
    /// <summary>
    /// There is no baseMap and the first pin has no id, so the round trip also shows that such
    /// values stay unwritten. The blank last line makes the text end in a line break.
    /// </summary>
    private const string Stored = """
        {
        "levelName":"Boat",
        "boardPosition":[0,0.2],
        "boardScale":[1,1],
        "pins":[
          {"position":[-1,0.5],"isBolt":true},
          {"id":1,"position":[1.25,2],"isLocked":true}
        ],
        "blocks":[
          {"rotation":[0,0,45],"scale":[1,1],"order":3,"blockName":"Bar_2","objects":[{"objectName":"MoveBomb","scale":[1,1],"properties":{"Properties":[{"key":"Move","value":"5"}]}}]}
        ]
        }

        """;

    [Fact]
    public void A_level_is_written_back_as_it_was_read()
    {
        var level = LevelFile.Read(Stored, "boat.json");

        Assert.Equal("LevelBase", level.baseMap);
        Assert.Equal(new Vector3(0, 0, 45), level.blocks[0].rotation);
        Assert.Equal("5", level.blocks[0].objects[0].properties.Get("Move", ""));
        Assert.Equal(Stored, LevelFile.Write(level));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"pins\":[")]
    [InlineData("{\"pinz\":[]}")]
    [InlineData("{\"pins\":[null]}")]
    [InlineData("{\"pins\":[{\"position\":[1]}]}")]
    [InlineData("{\"blocks\":[{\"blockName\":\"Bar_2\"}]}")]
    [InlineData("{\"blocks\":[{\"blockName\":\"Bar_2x1\",\"scale\":[1,1]}]}")]
    [InlineData("{\"blocks\":[{\"blockName\":\"Bar_2\",\"scale\":[1,1],\"order\":-1}]}")]
    public void A_malformed_level_is_an_error_that_names_its_file(string json) =>
        Assert.StartsWith("boat.json: ", Assert.Throws<InvalidDataException>(() => LevelFile.Read(json, "boat.json")).Message);

    [Fact]
    public void Properties_act_on_the_first_exact_key()
    {
        var data = new Game.Level.PropertyData { Properties = [new() { key = "Move", value = "1" }, new() { key = "Move", value = "2" }] };

        data.Set("Move", "3");
        // Keys are case-sensitive, so "move" matches neither entry and is appended as a third one.
        data.Set("move", "4");

        Assert.Equal(["3", "2", "4"], data.Properties.Select(property => property.value));
        Assert.Equal("none", data.Get("Time", "none"));
    }

    [Fact]
    public void A_board_laid_out_by_hand_converts_to_holes_and_blocks()
    {
        var layout = new LevelData.LevelDataSO();
        string[] names = ["Bar (2)", "Hole (1)", "Square", "Range Hole", " Disc(a) big (3"];

        layout.Convert(new Node("Map", names.Select((name, i) => new Node(name).At(i, 0).With(new SortingGroup { Order = i }))));

        // "Range Hole" counts as a hole, "Square" yields nothing, and bracketed parts drop out of
        // block names, even the unclosed "(3".
        Assert.Equal([1, 3], layout.holes.Select(hole => hole.position.X));
        Assert.Equal([("Bar", 0), ("Disc big", 4)], layout.blocks.Select(block => (block.name, block.layer)));
    }
}
