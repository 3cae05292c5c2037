/*
 * Types into a six-character field through simulated keys and checks its text, its hint and who
 * receives the keys. EditEnded writes the finished text to Heard, next to the clicks of a "Back"
 * button bound to Escape, so the list shows whether the field or the button took a key.
 */
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Engine.Tests.Ui;

public sealed class TextFieldTests : UiTest
{
    private readonly TextField _field = new()
    {
        Label = new Label(Plain) { Align = TextAlign.Left },
        Placeholder = new UiNode("Hint"),
        MaxLength = 6,
    };

    public TextFieldTests()
    {
        _field.EditEnded += Heard.Add;
        Show(
            new UiNode().Sized(400, 60).With(_field).With(Panel().With(_field.Label), _field.Placeholder!),
            NamedButton("Back").OnKey(Key.Escape).Anchored(Anchor.TopLeft));
    }

    [Fact]
    public void Editing_goes_by_whole_characters_and_a_paste_is_cleaned_and_cut()
    {
        Game.Type("unheard");
        Assert.True(Game.Shows("Hint"));

        Game.Click(_field);
        Game.Type("я😀字");
        Game.Press(Key.Left);
        Game.Press(Key.Backspace);
        // The line break is dropped and the paste cut after "c": with "я" and "字" that makes six,
        // the emoji counting as one.
        Game.Type("a\r\nb😀cdef");
        Game.Press(Key.Home);
        Game.Press(Key.Delete);

        Assert.Equal(["ab😀c字"], Game.Texts);
        Assert.False(Game.Shows("Hint"));
    }

    [Fact]
    public void The_keys_belong_to_the_field_until_the_edit_ends()
    {
        Game.Click(_field);
        Game.Type("Ann");
        Game.Press(Key.Escape);
        // The first Escape ends the edit, and only the second reaches "Back".
        Game.Press(Key.Escape);
        Game.Click(_field);
        Game.Type("a");
        Game.Click("Back");
        Assert.Equal(["Ann", "Back", "Anna", "Back"], Heard);

        Game.Click(_field);
        // Destroying the field in mid-edit must also give the keyboard back.
        _field.Node.DestroyNow();
        Assert.False(Input.IsTyping);
    }
}
