using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Rangefall.Engine.Ui;

/// <summary>
/// A text in its node's rectangle, which shrinks when it does not fit. The graphic's colour tints the letters, and
/// only fades their outline.
/// </summary>
public sealed partial class Label(TextStyle style) : Graphic
{
    private const int LongestNumber = 64;

    private readonly List<char> _characters = new(LongestNumber);
    private string? _text = "";
    private string? _key;
    private object?[] _values = [];
    private string _language = Localization.Language;

    public TextStyle Style { get; set => Restyle(ref field, value); } = style;

    /// <summary>Whether size and colour tags are obeyed. Turn it off for anything that a player has written.</summary>
    public bool IsRich { get; set => Restyle(ref field, value); } = true;

    /// <summary>Whether lines are broken to the rectangle's width before anything shrinks.</summary>
    public bool Wraps { get; set => Restyle(ref field, value); }

    /// <summary>How far the text may shrink to fit; at 1 it never does.</summary>
    public float MinScale { get; set => Restyle(ref field, value); } = 0.55f;

    public TextAlign Align { get; set; }

    /// <summary>Where the lines lie between the rectangle's top and bottom.</summary>
    public Align VerticalAlign { get; set; }

    /// <summary>What is shown, tags included. Setting it ends the following of a <see cref="Key"/>.</summary>
    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            Show(value.AsSpan());
            _text = value;
        }
    }

    /// <summary>The key of the text to show, in whatever the language is or becomes.</summary>
    public string? Key { get => _key; set => ShowKey(value); }

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    /// <summary>Follows a key like <see cref="Key"/>, and fills the text's numbered places.</summary>
    public void ShowKey(string? key, params object?[] values)
    {
        (_key, _values) = (key, values);
        Translate();
    }

    /// <summary>Shows a number without allocating.</summary>
    public void Show(long number, string? format = null)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture);
        Show(digits[..length]);
    }

    /// <summary>Shows an interpolated text, such as <c>$"{minutes:00}:{seconds:00}"</c>, without allocating.</summary>
    public void Show(ref DefaultInterpolatedStringHandler text)
    {
        Show(text.Text);
        text.Clear();
    }

    public void Show(ReadOnlySpan<char> text)
    {
        _key = null;
        Store(text);
    }

    protected override void OnEnable()
    {
        Localization.LanguageChanged += FollowLanguage;
        FollowLanguage();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= FollowLanguage;

    private void FollowLanguage()
    {
        Translate();

        // The same characters may be due in another face.
        if (_language != Localization.Language)
        {
            _language = Localization.Language;
            Reshape();
        }
    }

    private void Translate()
    {
        if (Key is { } key)
        {
            Store(_values.Length == 0 ? Localization.Get(key) : Localization.Format(key, _values));
        }
    }

    private void Store(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Characters))
        {
            _characters.Clear();
            _characters.AddRange(text);
            _text = null;
            Reshape();
        }
    }

    private void Restyle<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Reshape();
        }
    }
}
