namespace Q.Framework.MatchGame;

/// <summary>Writes and reads the compressed <c>{"datas":[…]}</c> text of a record, one field after another.</summary>
internal sealed class ArrayText
{
    private readonly List<string> elements;
    private readonly bool isWriting;
    private int index;

    private ArrayText(List<string> elements, bool isWriting)
    {
        this.elements = elements;
        this.isWriting = isWriting;
    }

    public static string Write(IArrayRecord record)
    {
        var text = new ArrayText([], isWriting: true);
        record.Visit(text);
        return RecordText.Pack(new Envelope(text.elements));
    }

    /// <summary>Fields beyond the end of a short text keep their defaults, so older saves load.</summary>
    public static T Read<T>(string? text) where T : IArrayRecord, new()
    {
        var record = new T();
        record.Visit(new ArrayText(RecordText.Unpack<Envelope>(text)?.datas ?? [], isWriting: false));
        return record;
    }

    public void Next(ref int field) => Exchange(ref field, RecordText.Of, RecordText.ToInt);

    public void Next(ref long field) => Exchange(ref field, RecordText.Of, RecordText.ToLong);

    public void Next(ref bool field) => Exchange(ref field, RecordText.Of, RecordText.ToFlag);

    public void Next(ref DateTime field) => Exchange(ref field, RecordText.Of, RecordText.ToTime);

    public void Next(ref string? field) => Exchange(ref field, value => value ?? "", text => text);

    public void Next(ref List<int> field) =>
        Exchange(ref field, RecordText.ToJson, text => RecordText.FromJson<List<int>>(text) ?? []);

    /// <summary>A slot that no field uses any more: written as "0" and never read.</summary>
    public void SkipRetired()
    {
        string? retired = "0";
        Next(ref retired);
    }

    private void Exchange<T>(ref T field, Func<T, string> write, Func<string, T> read)
    {
        if (isWriting)
        {
            elements.Add(write(field));
        }
        else if (index < elements.Count)
        {
            field = read(elements[index++]);
        }
    }

    internal sealed record Envelope(List<string>? datas);
}
