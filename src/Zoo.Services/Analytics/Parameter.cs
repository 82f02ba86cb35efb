namespace Zoo.Services.Analytics;

// An event parameter: text, a 64-bit integer or a double. A value, so a caller can fill a kept list of them for
// each event without making anything.
public readonly record struct Parameter
{
    public Parameter(string name, string value)
    {
        Name = name;
        Kind = ParameterKind.Text;
        Text = value;
    }

    public Parameter(string name, long value)
    {
        Name = name;
        Kind = ParameterKind.Integer;
        Integer = value;
    }

    public Parameter(string name, double value)
    {
        Name = name;
        Kind = ParameterKind.Double;
        Double = value;
    }

    public string Name { get; }
    public ParameterKind Kind { get; }
    public string? Text { get; }
    public long Integer { get; }
    public double Double { get; }

    /// <summary>
    /// Numbers come back boxed. Unset slots stay null or 0, so check Kind before reading one
    /// directly. An int argument binds to the long overload and becomes Integer.
    /// </summary>
    public object Value => Kind switch
    {
        ParameterKind.Text => Text!,
        ParameterKind.Integer => Integer,
        _ => Double,
    };
}
