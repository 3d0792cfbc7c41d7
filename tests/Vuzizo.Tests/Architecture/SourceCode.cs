using System.Text;

namespace Vuzizo.Tests.Architecture;

/// <summary>
/// The code of a C# source text without its comments and literals: they become blanks (their line breaks kept), so
/// that a word in them names nothing and the directives keep their lines. The holes of interpolated strings stay code,
/// since a name in <c>$"{Wheel.Bonus}"</c> is a use like any other; their format parts are text.
/// </summary>
internal static class SourceCode
{
    public static string CodeOnly(string text)
    {
        var output = new StringBuilder(text.Length);
        var reader = new Reader(text, output);
        reader.Code(inHole: false);
        return output.ToString();
    }

    private sealed class Reader(string text, StringBuilder output)
    {
        private int _at;

        private char Current => text[_at];

        private char Peek(int ahead) => _at + ahead < text.Length ? text[_at + ahead] : '\0';

        /// <summary>Copies code up to the end, or in a hole up to its closing brace at depth 0, which it leaves.</summary>
        public void Code(bool inHole)
        {
            var depth = 0;
            while (_at < text.Length)
            {
                var c = Current;
                if (c == '/' && Peek(1) == '/')
                {
                    while (_at < text.Length && Current != '\n')
                    {
                        Blank();
                    }
                }
                else if (c == '/' && Peek(1) == '*')
                {
                    Blank(2);
                    while (_at < text.Length && !(Current == '*' && Peek(1) == '/'))
                    {
                        Blank();
                    }

                    Blank(Math.Min(2, text.Length - _at));
                }
                else if (c == '\'')
                {
                    CharLiteral();
                }
                else if (StringStart() is { } start)
                {
                    String(start);
                }
                else if (inHole && c is '(' or '[' or '{')
                {
                    depth++;
                    Copy();
                }
                else if (inHole && c is ')' or ']')
                {
                    depth--;
                    Copy();
                }
                else if (inHole && c == '}')
                {
                    if (depth == 0)
                    {
                        return;
                    }

                    depth--;
                    Copy();
                }
                else if (inHole && depth == 0 && c == ':' && Peek(1) != ':' && (_at == 0 || text[_at - 1] != ':'))
                {
                    // The format of the hole: text up to the hole's end.
                    while (_at < text.Length && Current != '}')
                    {
                        Blank();
                    }

                    return;
                }
                else
                {
                    Copy();
                }
            }
        }

        private void CharLiteral()
        {
            Blank();
            while (_at < text.Length && Current != '\'' && Current != '\n')
            {
                Blank(Current == '\\' ? Math.Min(2, text.Length - _at) : 1);
            }

            if (_at < text.Length && Current == '\'')
            {
                Blank();
            }
        }

        /// <summary>Where a string literal starts here: its dollars, whether verbatim, its quotes and the prefix length.</summary>
        private (int Dollars, bool Verbatim, int Quotes, int Prefix)? StringStart()
        {
            var i = 0;
            var dollars = 0;
            var verbatim = false;
            while (Peek(i) is '$' or '@')
            {
                if (Peek(i) == '@')
                {
                    verbatim = true;
                }
                else
                {
                    dollars++;
                }

                i++;
            }

            // An identifier such as @class, or a lone sign, is no string.
            if (Peek(i) != '"' || (i > 0 && _at > 0 && (char.IsLetterOrDigit(text[_at - 1]) || text[_at - 1] == '_')))
            {
                return null;
            }

            var quotes = 0;
            while (Peek(i + quotes) == '"')
            {
                quotes++;
            }

            return (dollars, verbatim, quotes, i);
        }

        private void String((int Dollars, bool Verbatim, int Quotes, int Prefix) start)
        {
            Blank(start.Prefix);
            if (start.Quotes >= 3)
            {
                Raw(start.Quotes, start.Dollars);
                return;
            }

            if (start.Quotes == 2)
            {
                Blank(2); // an empty string
                return;
            }

            Blank();
            while (_at < text.Length)
            {
                var c = Current;
                if (c == '"' && start.Verbatim && Peek(1) == '"')
                {
                    Blank(2);
                }
                else if (c == '"' || (c == '\n' && !start.Verbatim))
                {
                    Blank();
                    return;
                }
                else if (c == '\\' && !start.Verbatim)
                {
                    Blank(Math.Min(2, text.Length - _at));
                }
                else if (start.Dollars > 0 && c is '{' or '}' && Peek(1) == c)
                {
                    Blank(2);
                }
                else if (start.Dollars > 0 && c == '{')
                {
                    Hole(1);
                }
                else
                {
                    Blank();
                }
            }
        }

        // A raw literal ends at as many quotes as it opened with; with n dollars a run of braces opens a hole with its
        // last n braces, the ones before it being text.
        private void Raw(int quotes, int dollars)
        {
            Blank(quotes);
            while (_at < text.Length)
            {
                var run = 0;
                while (Peek(run) == '"')
                {
                    run++;
                }

                if (run >= quotes)
                {
                    Blank(run);
                    return;
                }

                var braces = 0;
                while (dollars > 0 && Peek(braces) == '{')
                {
                    braces++;
                }

                if (dollars > 0 && braces >= dollars)
                {
                    Blank(braces - dollars);
                    Hole(dollars);
                }
                else
                {
                    Blank(Math.Max(1, Math.Max(run, braces)));
                }
            }
        }

        private void Hole(int braces)
        {
            Blank(braces);
            Code(inHole: true);
            for (var i = 0; i < braces && _at < text.Length && Current == '}'; i++)
            {
                Blank();
            }
        }

        private void Copy()
        {
            output.Append(Current);
            _at++;
        }

        private void Blank(int count = 1)
        {
            for (var i = 0; i < count && _at < text.Length; i++, _at++)
            {
                output.Append(Current == '\n' ? '\n' : ' ');
            }
        }
    }
}
