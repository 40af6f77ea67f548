/*
 * Checks the JSON reader and writer against Pupil, a small class with an inherited field, a list,
 * a struct, a nested object and two members that must stay out of the text. The tests cover what
 * is written, how lenient reading is, what is refused and how a fault is worded. Objects are
 * compared by writing them again, since the classes define no equality of their own.
 */
using System.Text.Json.Serialization;

namespace Tobbo.Engine.Tests.Storage;

public sealed class JsonTests
{
    [Fact]
    public void Writes_fields_only_in_declaration_order_with_the_base_class_first()
    {
        // The cast makes the declared type the base class, yet the fields of Pupil must be written
        // too. Friday comes out as its number, 5, and the Hebrew name without escapes.
        var text = Json.Write((Named)new Pupil { place = new(1.5f, -2), name = "דן" });
        Assert.Equal("""{"name":"דן","day":5,"place":{"x":1.5,"y":-2},"stars":[7],"age":6,"friend":null}""", text);
        Assert.Equal(text, Json.Write(Json.Read<Pupil>(text)));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"name":null,"stars":null,"age":null,"place":null,"unknown":[1,{}],"Shown":9,"cache":9}""")]
    public void Missing_null_and_unknown_keys_leave_the_defaults(string text)
    {
        var pupil = Json.Read<Pupil>(text);
        Assert.Equal(Json.Write(new Pupil()), Json.Write(pupil));
        Assert.Equal((0, 0), (pupil.Shown, pupil.cache));
    }

    [Fact]
    public void Reads_what_web_services_send_and_replaces_a_default_list()
    {
        var pupil = Json.Read<Pupil>("""{"name":12,"age":"8","stars":[1],"friend":{"name":null}}""");
        // Numbers and strings are converted into each other where the field asks for it. The
        // nested friend keeps its own default name when it is sent null, just as at the top level.
        Assert.Equal(("12", 8, "nobody"), (pupil.name, pupil.age, pupil.friend?.name));
        // The default list holds 7; appending to it would give [7, 1].
        Assert.Equal([1], pupil.stars);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("<html>null</html>")]
    [InlineData("""{"name":true}""")]
    [InlineData("""{"age":"six"}""")]
    [InlineData("""{"place":3}""")]
    [InlineData("""{"name":"cut""")]
    public void Garbage_is_refused(string text) => Assert.False(Json.TryRead<Pupil>(text, out _));

    // Said once, with the line counted from 1, the key when there is one, and what was expected, but none of the parser's own
    // position notes.
    [Theory]
    [InlineData("{\n  \"age\": 6\n  \"day\": 1\n}", "pupil.json, line 3: '\"' is invalid after a value. Expected either ',', '}', or ']'.")]
    [InlineData("{\n  \"friend\": null,\n  \"age\": 6\n  \"day\": 1\n}", "pupil.json, line 4: '\"' is invalid after a value. Expected either ',', '}', or ']'.")]
    [InlineData("{\n  \"friend\": null,\n  \"age\": \"six\"\n}", "pupil.json, line 3 (age): The JSON value could not be converted to System.Int32.")]
    [InlineData("{\n  \"friend\": { \"name\": null },\n  \"stars\": [1,\n    \"two\"]\n}", "pupil.json, line 4 (stars[1]): The JSON value could not be converted to System.Int32.")]
    public void A_fault_in_a_file_names_the_file_the_line_the_key_and_what_was_expected(string text, string said)
    {
        // ThrowsAny also accepts types derived from JsonException, such as the one the parser
        // throws for broken syntax; Throws would want the exact type.
        var fault = Assert.ThrowsAny<System.Text.Json.JsonException>(() => Json.Read<Pupil>(text, "pupil.json"));
        Assert.Equal(said, fault.Message);
    }

    public class Named
    {
        public string name = "nobody";
    }

    /// <summary>
    /// The order of the fields is the order in the text that the first test expects. Defaults such
    /// as 7, 6 and Friday differ from the type's zero value, so a field that was wrongly
    /// overwritten shows.
    /// </summary>
    public sealed class Pupil : Named
    {
        public DayOfWeek day = DayOfWeek.Friday;
        public Vector2 place;
        public List<int> stars = [7];
        public int age = 6;
        public Named? friend;
        [JsonIgnore] public int cache;

        public int Shown { get; set; }
    }
}
