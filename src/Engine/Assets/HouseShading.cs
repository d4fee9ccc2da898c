/*
 * Replaces each shaded element's content with layers that imitate light falling from one side,
 * changing the document in place. Expand takes the first child of a group as the shape and the
 * rest as details on it; Wrap first gives a lone shape such a group. Inlined then swaps a use for
 * a copy of its target, and Layers stacks the result.
 */
using System.Xml.Linq;

namespace Morvi.Engine;

/// <summary>Rewrites the data-shade attributes of a sheet as plain SVG.</summary>
internal static class HouseShading
{
    private const string DefaultLight = "5 -9";

    private static readonly XNamespace Svg = SheetSource.Svg;

    /// <summary>What belongs to a shaded shape as a whole, and not to each of its layers.</summary>
    private static readonly string[] WholeShapeAttributes = ["id", "opacity", "clip-path", "mask", "filter"];

    public static void Expand(XElement document, Func<XElement, XElement?> targetOfUse)
    {
        // The list is fixed before the loop starts, since the loop changes the tree that the query
        // walks.
        var shaded = document.Descendants().Where(element => element.Attribute("data-shade") != null).ToList();

        // Last first, so that a shaded detail is done before the group that holds it.
        for (var i = shaded.Count - 1; i >= 0; i--)
        {
            var element = shaded[i];
            var shade = element.Attribute("data-shade")?.Value;
            var light = element.Attribute("data-light")?.Value ?? DefaultLight;
            var group = element.Name.LocalName is "g" or "symbol" ? element : Wrap(element);
            if (group.Elements().FirstOrDefault() is { } first)
            {
                // These still have a parent, so the new group receives copies and ReplaceNodes
                // drops the originals. An inner shape must therefore be expanded before it is
                // copied.
                var details = first.ElementsAfterSelf().ToList();
                var layers = Layers(Inlined(first, targetOfUse), details, $"shade-clip-{i}", shade, light);
                group.ReplaceNodes(layers);
            }
        }
    }

    private static XElement[] Layers(XElement shape, List<XElement> details, string clipId, string? shade, string light)
    {
        var clip = Copy(shape, "stroke:none");
        // A clip path ignores fill-rule and obeys clip-rule, so a shape with holes needs the value
        // carried over.
        clip.SetAttributeValue("clip-rule", shape.Attribute("fill-rule")?.Value);
        var lit = Copy(shape, "stroke:none");
        // The shift stands before the shape's own transform, so that does not turn or scale it: "5
        // -9" with "scale(2)" gives "translate(5 -9) scale(2)". The lit copy moves right and up,
        // baring the shade at the lower left.
        lit.SetAttributeValue("transform", $"translate({light}) {shape.Attribute("transform")?.Value}".TrimEnd());
        // Later layers paint over earlier ones: shade, lit copy with details, then the outline,
        // unclipped.
        return
        [
            new XElement(Svg + "clipPath", new XAttribute("id", clipId), clip),
            Copy(shape, $"fill:{shade};stroke:none"),
            new XElement(Svg + "g", new XAttribute("clip-path", $"url(#{clipId})"), lit, details),
            Copy(shape, "fill:none"),

            // Kept as it was written, for whatever else refers to it.
            new XElement(Svg + "defs", shape),
        ];
    }

    private static XElement Wrap(XElement shape)
    {
        var group = new XElement(Svg + "g");
        foreach (var name in WholeShapeAttributes)
        {
            group.SetAttributeValue(name, shape.Attribute(name)?.Value);
            shape.SetAttributeValue(name, null);
        }

        // The shape must leave the tree before it is added to the group, or Add would insert a
        // copy.
        shape.ReplaceWith(group);
        group.Add(shape);
        return group;
    }

    /// <summary>The shape that a use stands for, since a use cannot override the paint of its target.</summary>
    private static XElement Inlined(XElement use, Func<XElement, XElement?> targetOfUse)
    {
        if (use.Name != Svg + "use" || targetOfUse(use) is not { HasElements: false } target)
        {
            return use;
        }

        var shape = new XElement(target);
        foreach (var attribute in use.Attributes())
        {
            // The target's own attributes win, as a use only passes its own down by inheritance.
            if (attribute.Name.LocalName is not ("href" or "x" or "y") && shape.Attribute(attribute.Name) == null)
            {
                shape.Add(attribute);
            }
        }

        var offset = $"translate({use.Attribute("x")?.Value ?? "0"} {use.Attribute("y")?.Value ?? "0"})";
        // With x="10", "rotate(45)" on the use and "scale(2)" on the target, this gives
        // "rotate(45) translate(10 0) scale(2)".
        var transform = $"{use.Attribute("transform")?.Value} {offset} {target.Attribute("transform")?.Value}";
        shape.SetAttributeValue("transform", transform.Trim());
        shape.SetAttributeValue("id", use.Attribute("id")?.Value);
        return shape;
    }

    private static XElement Copy(XElement shape, string style)
    {
        var copy = new XElement(shape);
        copy.SetAttributeValue("id", null);
        // The added style comes last, so it overrides the shape's own: "stroke:red;" becomes
        // "stroke:red;stroke:none".
        copy.SetAttributeValue("style", $"{shape.Attribute("style")?.Value.TrimEnd(';', ' ')};{style}".TrimStart(';'));
        return copy;
    }
}
