using System.Globalization;

namespace Rangefall.Engine.Ui;

// The caret steps over whole characters as the player sees them, however many code units each takes.
public sealed partial class TextField
{
    private int Next => _caret + StringInfo.GetNextTextElementLength(_text, _caret);

    private int Previous => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(start => start < _caret);

    private void Insert(string typed)
    {
        if (typed.Length == 0)
        {
            return;
        }

        var clean = new StringInfo(string.Concat(typed.Where(static character => !char.IsControl(character))));
        var count = Math.Min(clean.LengthInTextElements, MaxLength - new StringInfo(_text).LengthInTextElements);
        if (count > 0)
        {
            var added = clean.SubstringByTextElements(0, count);
            Replace(_text.Insert(_caret, added), _caret + added.Length);
        }
    }

    private void Handle(Key key)
    {
        switch (key)
        {
            case Key.Backspace: Replace(_text[..Previous] + _text[_caret..], Previous); break;
            case Key.Delete: Replace(_text[.._caret] + _text[Next..], _caret); break;
            case Key.Left: Replace(_text, Previous); break;
            case Key.Right: Replace(_text, Next); break;
            case Key.Home: Replace(_text, 0); break;
            case Key.End: Replace(_text, _text.Length); break;
            case Key.Enter or Key.Escape: EndEditOutside(null); break;
        }
    }
}
