/*
 * Writes JSON piece by piece to a text target, placing commas, colons, line breaks and escapes
 * itself. A stack holds one context per open container above a root context that stays in place.
 * Names, scalars and opening brackets pass through BeginItem, which checks the order and separates
 * items; closing brackets are checked and then pop their context. Once the top-level container
 * closes, a validating writer refuses more until Reset.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Tamber.Data.Json;

/// <summary>Writes compact or tab-indented JSON in plain ASCII, checking the order of what it is given.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The only writer it creates is a StringWriter, which holds nothing."
)]
public sealed class JsonWriter
{
    /// <summary>
    /// Shared with the StringWriter, so clearing it in Reset empties the output without a new
    /// writer. Null when the caller supplied the target.
    /// </summary>
    private readonly StringBuilder? ownText;
    private readonly Stack<WriterContext> contexts = new([new WriterContext()]);
    private bool hasReachedEnd;

    /// <summary>A writer that keeps its text, for <see cref="ToString"/>.</summary>
    public JsonWriter()
    {
        ownText = new StringBuilder();
        TextWriter = new StringWriter(ownText);
    }

    /// <summary>
    /// The text lands in the caller's builder and has to be read there, since ToString answers only
    /// for the writer's own text.
    /// </summary>
    public JsonWriter(StringBuilder text)
        : this(new StringWriter(text)) { }

    public JsonWriter(TextWriter writer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        TextWriter = writer;
    }

    private enum Condition
    {
        InArray,
        InObject,
        NotAProperty,
        Property,
        Value,
    }

    /// <summary>
    /// Nothing here flushes or disposes the target; that is left to its owner.
    /// </summary>
    public TextWriter TextWriter { get; }
    public bool PrettyPrint { get; set; }
    public bool Validate { get; set; } = true;

    /// <summary>Tabs per level when pretty printing.</summary>
    public int IndentValue { get; set; } = 1;

    private WriterContext Context => contexts.Peek();
    /// <summary>
    /// The root context is not counted, so this is 0 outside all containers.
    /// </summary>
    private int Depth => contexts.Count - 1;

    public void WriteObjectStart() => Open('{', new WriterContext { InObject = true });

    public void WriteObjectEnd() => Close('}', Condition.InObject);

    public void WriteArrayStart() => Open('[', new WriterContext { InArray = true });

    public void WriteArrayEnd() => Close(']', Condition.InArray);

    public void WritePropertyName(string name)
    {
        BeginItem(Condition.Property);
        PutString(name);
        TextWriter.Write(PrettyPrint ? ": " : ":");
        // Tells the next BeginItem that a value completes this member, so it adds no comma or line
        // break.
        Context.ExpectingValue = true;
    }

    public void Write(bool value) => WriteScalar(value ? "true" : "false");

    /// <summary>
    /// The invariant culture keeps the sign and decimal point valid JSON whatever the current
    /// culture is.
    /// </summary>
    public void Write(int value) => WriteScalar(value.ToString(CultureInfo.InvariantCulture));

    public void Write(long value) => WriteScalar(value.ToString(CultureInfo.InvariantCulture));

    public void Write(ulong value) => WriteScalar(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Gets no added fraction: 1m is written as 1, which JsonReader reports as an Int.
    /// </summary>
    public void Write(decimal value) => WriteScalar(value.ToString(CultureInfo.InvariantCulture));

    public void Write(float value) => WriteReal(value, "G7");

    /// <summary>
    /// Keeps at most 15 significant digits, so a third is written as 0.333333333333333.
    /// </summary>
    public void Write(double value) => WriteReal(value, "G15");

    /// <summary>Writes a string, or null.</summary>
    public void Write(string? value)
    {
        if (value is null)
        {
            WriteScalar("null");
            return;
        }
        BeginItem(Condition.Value);
        PutString(value);
    }

    /// <summary>Makes the writer ready for another text. An outside target keeps what it was given.</summary>
    public void Reset()
    {
        // Clears the position and the writer's own text; PrettyPrint, Validate and IndentValue
        // keep their settings.
        hasReachedEnd = false;
        contexts.Clear();
        contexts.Push(new WriterContext());
        ownText?.Clear();
    }

    /// <summary>The text so far; empty when the writer was given a target.</summary>
    public override string ToString() => ownText?.ToString() ?? "";

    private void WriteReal<T>(T value, string format)
        where T : IFloatingPoint<T>
    {
        var text = value.ToString(format, CultureInfo.InvariantCulture);
        // Thrown before anything is written, so the writer's state is unchanged. The text is
        // formatted first to name the value in the message.
        if (!T.IsFinite(value))
            throw new JsonException($"{text} has no JSON form");

        // Without the fraction it would be read back as an integer.
        WriteScalar(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }

    private void WriteScalar(string text)
    {
        BeginItem(Condition.Value);
        TextWriter.Write(text);
    }

    private void Open(char bracket, WriterContext container)
    {
        JsonDepth.Enter(Depth);
        // Must run before the push, so that the container counts as an item of its parent and gets
        // the parent's comma.
        BeginItem(Condition.NotAProperty);
        TextWriter.Write(bracket);
        contexts.Push(container);
    }

    private void Close(char bracket, Condition condition)
    {
        Check(condition);
        // The root context must survive unbalanced calls when Validate is off, because Context
        // peeks at the stack.
        if (Depth > 0)
            contexts.Pop();
        hasReachedEnd = Depth == 0;
        // Comes after the pop, so the bracket is indented like the line that opened the container.
        BreakLine();
        TextWriter.Write(bracket);
    }

    private void BeginItem(Condition condition)
    {
        Check(condition);
        if (Context.ExpectingValue)
        {
            Context.ExpectingValue = false;
            return;
        }
        // Pretty printing an array of 1 and 2 gives a bracket, then a new line and tab before 1,
        // then a comma, new line and tab before 2. The opening bracket at depth 0 is a first item
        // and gets no break.
        var isFirst = Context.Count++ == 0;
        if (!isFirst)
            TextWriter.Write(',');
        if (!isFirst || Depth > 0)
            BreakLine();
    }

    private void Check(Condition condition)
    {
        if (!Validate)
            return;
        // The end of the text is tested first and outranks the other errors. At the root a scalar
        // is refused, being neither in an array nor after a name, so a checked text has to be an
        // object or array. Closing an object right after a name fails as well, since a value is
        // still due.
        var error = condition switch
        {
            _ when hasReachedEnd => "A complete JSON symbol has already been written",
            Condition.InArray when !Context.InArray => "Can't close an array here",
            Condition.InObject when !Context.ExpectingName => "Can't close an object here",
            Condition.NotAProperty when Context.ExpectingName => "Expected a property",
            Condition.Property when !Context.ExpectingName => "Can't add a property here",
            Condition.Value when !Context.InArray && !Context.ExpectingValue => "Can't add a value here",
            _ => null,
        };
        if (error is not null)
            throw new JsonException(error);
    }

    private void BreakLine()
    {
        if (!PrettyPrint)
            return;
        TextWriter.Write('\n');
        // Depth 2 with an IndentValue of 3 gives six tabs; an IndentValue of 0 leaves only the
        // line breaks.
        for (var i = 0; i < Depth * IndentValue; i++)
            TextWriter.Write('\t');
    }

    private void PutString(string text)
    {
        TextWriter.Write('"');
        foreach (var c in text)
        {
            if (Escape(c) is { } escape)
                TextWriter.Write(escape);
            else
                TextWriter.Write(c);
        }
        TextWriter.Write('"');
    }

    /// <summary>
    /// Null means the character is written as it is. Others outside printable ASCII become four hex
    /// digits, é giving 00E9, and a character outside the 16-bit range is written as two escapes,
    /// one per surrogate.
    /// </summary>
    private static string? Escape(char c) =>
        c switch
        {
            '"' => "\\\"",
            '\\' => @"\\",
            '\b' => @"\b",
            '\t' => @"\t",
            '\n' => @"\n",
            '\f' => @"\f",
            '\r' => @"\r",
            >= ' ' and <= '~' => null,
            _ => $@"\u{(int)c:X4}",
        };
}
