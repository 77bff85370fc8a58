/*
 * Plays key sequences into a KeyboardStrip and compares the events it raises, in order. Type and
 * Erase lead to Input, while Finish raises Confirm only for "enter" and then Complete either way.
 */
using Vessra.Window;

namespace Vessra.Tests;

public sealed class KeyboardStripTests
{
    /// <summary>
    /// The default is cut to three characters and replaced by the first key typed. An emoji counts
    /// and is erased as one. Keys that change nothing raise no event: "d" at full length, the
    /// second erase, and whatever follows the finish.
    /// </summary>
    [Theory]
    [InlineData("a,😀,c,d,erase,erase,enter,x", "a,a😀,a😀c,a😀,a,confirm a,complete a")]
    [InlineData("enter", "confirm 请输入,complete 请输入")]
    [InlineData("erase,erase,escape,escape", ",complete ")]
    public void The_strip_starts_with_the_default_and_keeps_to_the_length(string keys, string expected)
    {
        var strip = new KeyboardStrip();
        var events = new List<string>();
        strip.Input += result => events.Add(result.value);
        strip.Confirm += result => events.Add($"confirm {result.value}");
        strip.Complete += result => events.Add($"complete {result.value}");
        strip.Show(new KeyboardOptions("请输入...", MaxLength: 3, "go"));

        foreach (var key in keys.Split(','))
        {
            Action press = key switch
            {
                "erase" => strip.Erase,
                "enter" or "escape" => () => strip.Finish(confirmed: key == "enter"),
                _ => () => strip.Type(key),
            };
            press();
        }

        Assert.Equal(expected.Split(','), events);
    }
}
