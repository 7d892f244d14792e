using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tallowmere.Desktop;

/// <summary>Turns one of our art files and a variant list ("red,3") into a plain, self-contained SVG document.</summary>
public sealed partial class SvgComposer
{
    /// <summary>
    /// Raised whenever the same file and variants come to make another document, so that kept pictures are read anew.
    /// </summary>
    public const string Version = "2";

    private const string DefaultTint = "teal";
    private const string OnlyPrefix = "only-";
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly Dictionary<string, XElement> shared;

    public SvgComposer(string paletteSource) => shared = ById(XElement.Parse(paletteSource));

    public XElement Compose(string source, string variantList)
    {
        var variants = variantList.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var root = XElement.Parse(source);
        root.Descendants().Where(element => !IsShown(element, variants)).Remove();

        var own = ById(root);
        XElement? Find(string id) => own.GetValueOrDefault(id) ?? shared.GetValueOrDefault(id);
        var tint = variants.Append(DefaultTint).Select(Find).First(element => element?.Attribute("data-dark") != null)!;
        ApplyTint(root, tint);

        var borrowed = new XElement(Svg + "defs");
        Borrow(root, borrowed, [.. own.Keys]);
        root.AddFirst(borrowed);
        SpanWholeWay(root);
        return root;
    }

    private static Dictionary<string, XElement> ById(XElement root) =>
        root.Descendants().Where(element => element.Attribute("id") != null).DistinctBy(Id).ToDictionary(Id);

    private static string Id(XElement element) => element.Attribute("id")!.Value;

    private static bool IsShown(XElement element, string[] variants)
    {
        var only = (element.Attribute("class")?.Value.Split(' ') ?? [])
            .Where(name => name.StartsWith(OnlyPrefix, StringComparison.Ordinal))
            .Select(name => name[OnlyPrefix.Length..])
            .ToList();
        return only.Count == 0 || only.Any(variants.Contains);
    }

    private static void ApplyTint(XElement root, XElement tint)
    {
        var stops = tint.Elements().Select(stop => stop.Attribute("stop-color")!.Value).ToList();
        var dark = tint.Attribute("data-dark")!.Value;
        foreach (var attribute in root.DescendantsAndSelf().Attributes())
        {
            attribute.Value = attribute.Value switch
            {
                "#emblem" => $"#emblem-{Id(tint)}",
                "#tint" => $"#{Id(tint)}",
                var value => value
                    .Replace("url(#tint)", $"url(#{Id(tint)})")
                    .Replace("var(--light)", stops[0])
                    .Replace("var(--mid)", stops[^1])
                    .Replace("var(--dark)", dark),
            };
        }
    }

    // A gradient reads as if its end colours went on to 0 and to 1, and here it says so: a picture kept on disk loses the
    // offsets of a gradient of two stops that leaves part of the way to them.
    private static void SpanWholeWay(XElement root)
    {
        foreach (var gradient in root.Descendants()
            .Where(element => element.Name.LocalName.EndsWith("Gradient", StringComparison.Ordinal)))
        {
            if (gradient.Elements(Svg + "stop").ToList() is not [var first, .., var last])
            {
                continue;
            }

            if (Offset(first) > 0)
            {
                first.AddBeforeSelf(At(first, 0));
            }

            if (Offset(last) < 1)
            {
                last.AddAfterSelf(At(last, 1));
            }
        }

        static XElement At(XElement stop, int offset)
        {
            var copy = new XElement(stop);
            copy.SetAttributeValue("offset", offset);
            return copy;
        }

        static float Offset(XElement stop) => stop.Attribute("offset")?.Value is { } value
            ? value.EndsWith('%')
                ? float.Parse(value[..^1], CultureInfo.InvariantCulture) / 100
                : float.Parse(value, CultureInfo.InvariantCulture)
            : 0;
    }

    // Only what a picture refers to is copied: parsing the whole palette would cost more than most pictures do.
    private void Borrow(XElement user, XElement defs, HashSet<string> present)
    {
        foreach (var attribute in user.DescendantsAndSelf().Attributes())
        {
            foreach (Match reference in Reference().Matches(attribute.Value))
            {
                var id = reference.Groups[1].Value;
                if (shared.TryGetValue(id, out var definition) && present.Add(id))
                {
                    defs.Add(new XElement(definition));
                    Borrow(definition, defs, present);
                }
            }
        }
    }

    [GeneratedRegex(@"#([\w-]+)")]
    private static partial Regex Reference();
}
