/*
 * Loads scene texts into a running engine and checks the objects, references and events that
 * result, the errors for bad texts, and how widgets receive the pointer. The constructor registers
 * this assembly's component types, without which the scene could not name Probe. The loading tests
 * share the text Menu, and the error cases change one fragment of it. Scenes keeps the current
 * scene in static state, so each test reads its results there and Dispose ends the engine
 * afterwards.
 */
using System.Numerics;

namespace Vessra.Tests;

public sealed class SceneTests : IDisposable
{
    /// <summary>
    /// The error cases replace fragments of this text and expect places within it, so spelling and
    /// line breaks matter: "Number" has to stay on the fifth line.
    /// </summary>
    private const string Menu = """
        {
          "name": "Menu",
          "objects": [
            // The probe refers to what only comes after it.
            { "name": "First", "components": [{ "type": "Probe", "Number": 7, "Day": "Friday", "Words": ["a", "汉"],
                                                "Other": "Top", "Caption": "Top/Hidden",
              "Said": { "listeners": [{ "object": "First", "component": "Probe", "method": "Hear" }] } }] },
            { "name": "Top", "children": [
              { "name": "Hidden", "active": false, "components": [
                { "type": "Label", "Text": "你好", "Area": [1, 2, 3, 4], "TextColor": "#01020380" }] }] }
          ]
        }
        """;

    private readonly TestEngine _engine = new();

    /// <summary>
    /// The engine is made by the field initializer, which runs before this body.
    /// </summary>
    public SceneTests() => Scenes.AddComponentTypes(typeof(Probe).Assembly);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_scene_is_whole_before_any_component_is_created()
    {
        TestEngine.LoadScene(Menu);

        var probe = Assert.Single(Scenes.FindActive<Probe>());
        Assert.Equal(("Menu", 7, DayOfWeek.Friday), (Scenes.CurrentName, probe.Number, probe.Day));
        // Raising the event goes through the listener named in the scene to Hear, which appends
        // the third word.
        probe.Said!.Raise("heard");
        Assert.Equal(["a", "汉", "heard"], probe.Words);
        // The label comes later in the text than the probe, yet its text was there in the probe's
        // OnCreate.
        Assert.Equal("你好", probe.CaptionAtCreation);
        // The colour is read as two hex digits a channel with alpha last: 80 gives 128.
        Assert.Equal((new Rect(1, 2, 3, 4), new Color(1, 2, 3, 128)), (probe.Caption!.Area, probe.Caption.TextColor));
        // A bare name, a path from the root and a search below "Top" must all reach the same
        // object, even though it is inactive.
        Assert.All(
            [Scenes.Find("Hidden"), Scenes.Find("Top/Hidden"), probe.Other!.Find("Hidden")],
            found => Assert.Same(probe.Caption.Owner, found));
        Assert.Empty(Scenes.FindActive<Label>());
    }

    [Fact]
    public void A_load_replaces_all_that_is_not_kept()
    {
        var parent = new SceneObject("parent");
        var kept = new SceneObject("kept", parent).AddComponent<Probe>();
        // Only the child is kept. It outlives its parent and becomes a root itself, listed ahead
        // of the new scene's objects.
        Scenes.KeepAcrossLoads(kept.Owner);

        TestEngine.LoadScene(Menu);

        Assert.False(parent.IsAlive);
        Assert.True(kept.IsAlive);
        Assert.Equal(["kept", "First", "Top"], Scenes.Roots.Select(root => root.Name));
    }

    [Theory]
    [InlineData("\"Number\": 7", "\"Number\": 7 7", "line 5")]
    [InlineData("\"Probe\"", "\"Prob\"", "objects[0].components[0]: there is no component \"Prob\"")]
    [InlineData("\"Probe\"", "\"System.Object\"", "there is no component \"System.Object\"")]
    [InlineData("\"Number\"", "\"Numb*\"", "objects[0].components[0].Numb*: Probe has no public field")]
    [InlineData("Friday", "Fryday", "objects[0].components[0].Day: \"Fryday\" is not a valid DayOfWeek")]
    [InlineData("Top/Hidden", "Top/Gone", "Caption: there is no object \"Top/Gone\"")]
    [InlineData("Top/Hidden", "Top", "Caption: \"Top\" has no Label")]
    [InlineData("Hear", "Count", "Said.listeners[0]: Probe has no public method void Count(String)")]
    [InlineData("Hear", "OnStart", "Probe has no public method void OnStart(String)")]
    [InlineData("\"object\": \"First\"", "\"object\": \"Top\"", "Said.listeners[0]: \"Top\" has no Probe")]
    [InlineData("\"component\": \"Probe\",", "", "Said.listeners[0]: \"component\" is missing")]
    [InlineData("listeners", "hearers", "Said: \"hearers\" is none of listeners")]
    [InlineData("\"你好\"", "null", "objects[1].children[0].components[0].Text: null is no value")]
    [InlineData("\"children\"", "\"childs\"", "objects[1]: \"childs\" is none of name, active, components, children")]
    public void A_bad_scene_names_the_place_and_leaves_the_current_one(string good, string bad, string expected)
    {
        var standing = new SceneObject("standing");

        // Replace changes each occurrence, so "Probe" turns bad both as a type and in the
        // listener. The expected text names the component's place.
        var error = Assert.Throws<SceneException>(() => TestEngine.LoadScene(Menu.Replace(good, bad)));

        Assert.StartsWith("test.scene.json, at ", error.Message);
        Assert.Contains(expected, error.Message);
        // The earlier object must still be the only root, so a scene is refused before the current
        // one is touched.
        Assert.Equal([standing], Scenes.Roots);
    }

    [Fact]
    public void A_damaged_scene_is_loaded_or_refused_as_a_scene()
    {
        foreach (var damaged in Mutations.Of(System.Text.Encoding.UTF8.GetBytes(Menu)))
        {
            var error = Record.Exception(() => Scenes.Load(damaged, "damaged.json"));
            // Damage can leave a valid scene, so success is accepted too. Another kind of
            // exception fails the test with its full text.
            Assert.True(error is null or SceneException, error?.ToString());
            // A frame after each load also runs whatever a damaged but accepted scene has created.
            _engine.Step();
        }
    }

    [Fact]
    public void The_topmost_widget_gets_the_click_and_a_field_keeps_the_focus_until_a_click_elsewhere()
    {
        var events = new List<string>();
        // Widgets placed later lie above earlier ones. The label comes last and covers both
        // others, but clicks pass through it.
        T Place<T>(Rect area)
            where T : Widget, new()
        {
            var widget = new SceneObject(typeof(T).Name).AddComponent<T>();
            widget.Area = area;
            return widget;
        }

        Place<Button>(new Rect(0, 0, 100, 100)).Clicked += () => events.Add("click");
        var field = Place<TextField>(new Rect(50, 0, 100, 100));
        Place<Label>(new Rect(0, 0, 200, 200));
        field.Owner.AddComponent<ExitProbe>().Left = () => events.Add("exit");

        // The point lies in both the button and the field. The field is on top, so it takes the
        // focus and no "click" is recorded.
        _engine.Click(new Vector2(75, 50));
        // Leaving the field raises the exit but does not take the focus away; the click that
        // follows does.
        _engine.Loop.Pointer.MoveTo(new Vector2(10, 10));
        Assert.True(field.IsFocused);
        _engine.Click(new Vector2(10, 10));
        Assert.False(field.IsFocused);

        // Pressed on the button but let go beside it.
        _engine.Loop.Pointer.Press();
        _engine.Loop.Pointer.MoveTo(new Vector2(500, 500));
        _engine.Loop.Pointer.Release();

        // One "click" comes from the second click. The press released at (500, 500) adds none.
        Assert.Equal(["exit", "click"], events);
    }

    /// <summary>
    /// Sits on the same object as the text field and passes on its exit event. Left has to be set
    /// before the pointer leaves.
    /// </summary>
    private sealed class ExitProbe : Component, IReceivesPointerExit
    {
        public Action? Left { get; set; }

        public void OnPointerExit(PointerEvent exit) => Left!();
    }
}
