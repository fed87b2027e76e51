using System.Xml;

/// <summary>
/// Changes one value of a save document by copying it node by node, so the rest of the document,
/// attribute order included, stays exactly as it was. The element is the first one in document order
/// (the root included) whose name matches exactly.
/// </summary>
internal static class XmlEdit
{
    /// <summary>Sets the first attribute named <paramref name="attribute"/> of the first element named <paramref name="node"/>.</summary>
    /// <returns>The new document and the attribute's previous text.</returns>
    public static (byte[] Plain, string OldValue) SetAttribute(byte[] plain, string node, string attribute, string value, bool indented)
    {
        string? old = null;
        var found = false;
        var bytes = Copy(plain, indented, (r, w) =>
        {
            var target = !found && r.Name == node;
            found |= target;
            w.WriteStartElement(r.Prefix, r.LocalName, r.NamespaceURI);
            if (r.MoveToFirstAttribute())
            {
                do
                {
                    var text = r.Value;
                    if (target && old is null && r.Name == attribute)
                    {
                        old = text;
                        text = value;
                    }
                    w.WriteAttributeString(r.Prefix, r.LocalName, r.NamespaceURI, text);
                } while (r.MoveToNextAttribute());
                r.MoveToElement();
            }
            return false;
        });
        if (!found) throw new KeyNotFoundException($"the save file has no element <{node}>");
        if (old is null) throw new KeyNotFoundException($"the element <{node}> of the save file has no attribute \"{attribute}\"");
        return (bytes, old);
    }

    /// <summary>
    /// Replaces the text content of the first element named <paramref name="node"/>. An element that holds
    /// child elements is refused: replacing its content would throw away the records inside it.
    /// </summary>
    public static byte[] SetText(byte[] plain, string node, string text, bool indented)
    {
        var found = false;
        var bytes = Copy(plain, indented, (r, w) =>
        {
            if (found || r.Name != node) return CopyStart(r, w);
            found = true;
            CopyStart(r, w);
            if (!r.IsEmptyElement)
            {
                var depth = r.Depth;
                while (r.Read() && r.Depth > depth)
                    if (r.NodeType == XmlNodeType.Element)
                        throw new InvalidOperationException($"the element <{node}> holds child elements; replacing its text would drop them");
            }
            w.WriteString(text);
            w.WriteEndElement();
            return true;
        });
        if (!found) throw new KeyNotFoundException($"the save file has no element <{node}>");
        return bytes;
    }

    private static bool CopyStart(XmlReader r, XmlWriter w)
    {
        w.WriteStartElement(r.Prefix, r.LocalName, r.NamespaceURI);
        w.WriteAttributes(r, defattr: false);
        r.MoveToElement();
        return false;
    }

    /// <summary>
    /// Copies the document; <paramref name="onElement"/> writes each element start (and returns true when it
    /// also consumed the element up to and including its end).
    /// </summary>
    private static byte[] Copy(byte[] plain, bool indented, Func<XmlReader, XmlWriter, bool> onElement)
    {
        var ms = new MemoryStream(plain.Length + 256);
        using (var r = SaveXml.Reader(plain, SaveXml.ReadForEdit))
        using (var w = SaveXml.Writer(ms, indented))
        {
            while (r.Read())
            {
                switch (r.NodeType)
                {
                    case XmlNodeType.Element:
                        var empty = r.IsEmptyElement;
                        if (!onElement(r, w) && empty) w.WriteEndElement();
                        break;
                    case XmlNodeType.EndElement:
                        w.WriteEndElement();
                        break;
                    case XmlNodeType.Text:
                        w.WriteString(r.Value);
                        break;
                    case XmlNodeType.CDATA:
                        w.WriteCData(r.Value);
                        break;
                    case XmlNodeType.Comment:
                        w.WriteComment(r.Value);
                        break;
                    case XmlNodeType.ProcessingInstruction:
                        w.WriteProcessingInstruction(r.Name, r.Value);
                        break;
                }
            }
        }
        return ms.ToArray();
    }
}
