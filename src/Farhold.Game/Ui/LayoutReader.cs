/*
 * Parses by recursive descent over a single span, with _at as the one cursor that the methods
 * share and move forward. Read skips leading space, has Element consume the root with its
 * children, and then insists that only white space is left. Element leans on Name, Value,
 * SkipSpace, Take and Expect, each of which starts where the last one stopped. A failure is thrown
 * as the exception that Refused builds from the cursor, so nothing is returned for a partly valid
 * text.
 */
namespace Farhold.Game.Ui;

/// <summary>
/// Reads a layout document: one root element, elements inside elements, attributes in single or double quotes, and
/// white space between them. That is all a layout is written with; anything else a markup document may hold (text,
/// comments, declarations, references, prefixes) is refused rather than half understood.
/// </summary>
internal ref struct LayoutReader
{
    private readonly ReadOnlySpan<char> _text;
    private int _at;

    private LayoutReader(ReadOnlySpan<char> text) => _text = text;

    /// <exception cref="FormatException">The text is not a layout document.</exception>
    public static LayoutElement Read(string text)
    {
        var reader = new LayoutReader(text);
        reader.SkipSpace();
        var root = reader.Element();
        reader.SkipSpace();
        if (reader._at < reader._text.Length)
            throw reader.Refused("nothing may follow the root element");
        return root;
    }

    private LayoutElement Element()
    {
        Expect('<');
        var name = Name();
        var attributes = new List<KeyValuePair<string, string>>();
        var children = new List<LayoutElement>();
        while (true)
        {
            // Remembered because the space matters only if an attribute follows: <a b="1"/>
            // passes, while <a b="1"c="2"/> is refused.
            var spaced = SkipSpace();
            if (Take('/'))
            {
                Expect('>');
                return new(name, attributes, children);
            }
            if (Take('>'))
                break;
            if (!spaced)
                throw Refused("attributes are set apart by white space");
            var attribute = Name();
            if (attributes.Exists(held => held.Key == attribute))
                throw Refused($"the attribute \"{attribute}\" is given twice");
            SkipSpace();
            Expect('=');
            SkipSpace();
            attributes.Add(new(attribute, Value()));
        }

        while (true)
        {
            SkipSpace();
            // A closing tag has to be told from a child before Element is called, since both begin
            // with '<'.
            if (_at + 1 < _text.Length && _text[_at] == '<' && _text[_at + 1] == '/')
            {
                _at += 2;
                if (Name() != name)
                    throw Refused($"the element \"{name}\" is closed by another name");
                SkipSpace();
                Expect('>');
                return new(name, attributes, children);
            }
            if (_at < _text.Length && _text[_at] != '<')
                throw Refused("an element holds only elements");
            // At the end of the text this call is reached too, and its first Expect reports the
            // unclosed element.
            children.Add(Element());
        }
    }

    private string Name()
    {
        var start = _at;
        if (_at < _text.Length && (char.IsAsciiLetter(_text[_at]) || _text[_at] == '_'))
        {
            _at++;
            while (_at < _text.Length && (char.IsAsciiLetterOrDigit(_text[_at]) || _text[_at] is '_' or '-' or '.'))
                _at++;
        }
        if (_at == start)
            throw Refused("a name is expected");
        return _text[start.._at].ToString();
    }

    private string Value()
    {
        if (_at >= _text.Length || _text[_at] is not ('"' or '\''))
            throw Refused("a value is expected in quotes");
        var quote = _text[_at++];
        var start = _at;
        // The other kind of quote may stand inside the value, as only the opening one ends it.
        while (_at < _text.Length && _text[_at] != quote)
        {
            // These would be turned into something else than they read.
            if (_text[_at] is '<' or '&' or '\t' or '\n' or '\r')
                throw Refused("a value may not hold markup, references or line breaks");
            _at++;
        }
        Expect(quote);
        // Expect has already stepped over the closing quote, hence the minus one: for "ab" at
        // position 0, start is 1, _at is 4 and the slice is 1..3.
        return _text[start..(_at - 1)].ToString();
    }

    private bool SkipSpace()
    {
        var start = _at;
        while (_at < _text.Length && _text[_at] is ' ' or '\t' or '\r' or '\n')
            _at++;
        return _at > start;
    }

    private bool Take(char wanted)
    {
        if (_at >= _text.Length || _text[_at] != wanted)
            return false;
        _at++;
        return true;
    }

    private void Expect(char wanted)
    {
        if (!Take(wanted))
            throw Refused($"'{wanted}' is expected");
    }

    private readonly FormatException Refused(string problem)
    {
        var before = _text[..Math.Min(_at, _text.Length)];
        var line = before.Count('\n') + 1;
        var column = before.Length - before.LastIndexOf('\n');
        var found = _at < _text.Length ? $"'{_text[_at]}'" : "the end";
        return new FormatException($"Not a layout at line {line}, column {column}, at {found}: {problem}.");
    }
}
