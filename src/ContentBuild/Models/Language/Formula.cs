/*
 * Reads a formula by recursive descent: ReadOperation climbs through the ranks of operators down
 * to ReadTerm, which reads numbers, names, brackets and function calls and starts again at rank 0
 * inside brackets. All of them advance the same position through Take, and a failure sets isBroken
 * while reading goes on. Evaluate is meant for one call on each instance, since neither field is
 * reset.
 */
namespace Ridgeline.ContentBuild.Models;

/// <summary>Works out one formula. Text that makes no sense as a formula is a word, which fails only where a number is needed.</summary>
internal ref struct Formula(string text, Scope scope)
{
    /// <summary>
    /// Loosest rank first. Within a rank, a symbol must come before any that it starts with: were
    /// "&lt;" tried before "&lt;=", the "=" would be left over.
    /// </summary>
    private static readonly string[][] OperatorsByRank = [["|"], ["&"], ["==", "!=", "<=", ">=", "<", ">"], ["+", "-"], ["*", "/", "%"]];

    private int position;
    private bool isBroken;

    public Value Evaluate()
    {
        Value value = ReadOperation(0);
        // Leftover text also makes the whole a word: "red brick" stops after "red".
        return isBroken || position < text.Length ? Value.Of(text) : value;
    }

    /// <summary>
    /// The last arm serves "&gt;=", so a new operator needs an arm of its own.
    /// </summary>
    private static Value? Calculate(float a, string symbol, float b) => symbol switch
    {
        "+" => new(a + b),
        "-" => new(a - b),
        "*" => new(a * b),
        "/" => new(a / b),
        "%" => new(Scalar.Wrap(a, b)),
        "<" => Value.Of(a < b),
        ">" => Value.Of(a > b),
        "<=" => Value.Of(a <= b),
        _ => Value.Of(a >= b),
    };

    /// <summary>
    /// Both sides are already evaluated, so "|" and "&amp;" do not skip the right one.
    /// </summary>
    private readonly Value? Combine(Value a, string symbol, Value b) => symbol switch
    {
        "|" => Value.Of(a.IsTrue || b.IsTrue),
        "&" => Value.Of(a.IsTrue && b.IsTrue),
        "==" => Value.Of(a == b),
        "!=" => Value.Of(a != b),
        _ when a.IsNumber && b.IsNumber => Calculate(a.Number, symbol, b.Number),
        "*" when b.IsNumber && scope.Palette.Find(a) is { } colour => Value.Of(colour.Shaded(b.Number)),
        _ => null,
    };

    private Value ReadOperation(int rank)
    {
        if (rank == OperatorsByRank.Length)
            return ReadTerm();
        int start = position;
        Value value = ReadOperation(rank + 1);
        // Looping makes equal ranks run from left to right: 10 - 4 - 3 is 3. Where the operands do
        // not fit, the text read so far becomes a word, so "oak-dark" survives even as a
        // function's argument.
        while (TakeAny(OperatorsByRank[rank]) is { } symbol)
            value = Combine(value, symbol, ReadOperation(rank + 1)) ?? Value.Of(text[start..position].Trim());
        return value;
    }

    private Value ReadTerm()
    {
        // Minus takes just the next term, before any multiplication.
        if (Take("-"))
            return ReadTerm() is { IsNumber: true } negated ? new(-negated.Number) : Break();
        if (Take("("))
            return ReadArguments() is [var only] ? only : Break();

        int start = position;
        while (position < text.Length && (char.IsLetterOrDigit(text[position]) || text[position] is '.' or '_' or '#'))
            position++;
        string token = text[start..position];
        if (token.Length == 0)
            return Break();
        return Take("(") ? FormulaFunctions.Call(token, ReadArguments(), scope) ?? Break() : Interpret(token);
    }

    /// <summary>
    /// Names in scope win over all else. Colours are tried before numbers, so 202020 stays a word.
    /// </summary>
    private readonly Value Interpret(string token) => scope.Lookup(token) ?? token switch
    {
        "true" or "false" => Value.Of(token == "true"),
        _ when !Colour.TryParse(token, out _) && Numbers.TryParseFloat(token, out float number) => new(number),
        _ => Value.Of(token),
    };

    /// <summary>
    /// Reads at least one argument, so empty brackets break the formula.
    /// </summary>
    private Value[] ReadArguments()
    {
        List<Value> arguments = [];
        do
            arguments.Add(ReadOperation(0));
        while (Take(";"));
        isBroken |= !Take(")");
        return [.. arguments];
    }

    private string? TakeAny(string[] symbols)
    {
        foreach (string symbol in symbols)
        {
            if (Take(symbol))
                return symbol;
        }

        return null;
    }

    /// <summary>
    /// Skips spaces even when the symbol is absent; ReadTerm relies on this to start its token on a
    /// character.
    /// </summary>
    private bool Take(string symbol)
    {
        while (position < text.Length && text[position] == ' ')
            position++;
        bool isThere = text.AsSpan(position).StartsWith(symbol);
        position += isThere ? symbol.Length : 0;
        return isThere;
    }

    private Value Break()
    {
        isBroken = true;
        return default;
    }
}
