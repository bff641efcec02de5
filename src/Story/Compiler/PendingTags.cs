using ChatPhone.Story.Model;

namespace ChatPhone.Story.Compiler;

/// <summary>
/// The tags of tag lines waiting for the next text line of their block. Start tags wait too, but
/// it is no fault when they find no line: they still count as the knot's or stitch's start tags.
/// </summary>
internal sealed class PendingTags
{
    private readonly List<(StoryTag Tag, bool IsStart)> _tags = [];

    public void Add(IEnumerable<StoryTag> tags, bool areStartTags)
    {
        foreach (var tag in tags)
        {
            _tags.Add((tag, areStartTags));
        }
    }

    /// <summary>The waiting tags followed by the line's own, in written order; nothing waits afterwards.</summary>
    public IReadOnlyList<StoryTag> TakeWith(List<StoryTag> own)
    {
        if (_tags.Count == 0)
        {
            return own;
        }

        var all = new StoryTag[_tags.Count + own.Count];
        for (var i = 0; i < _tags.Count; i++)
        {
            all[i] = _tags[i].Tag;
        }

        own.CopyTo(all, _tags.Count);
        _tags.Clear();
        return all;
    }

    /// <summary>Ends the block: waiting tags that are not start tags belong to no line.</summary>
    public void EndBlock(DiagnosticBag diagnostics)
    {
        // Called at every header, choice and gather: nothing to allocate when nothing waits.
        if (_tags.Count == 0)
        {
            return;
        }

        foreach (var line in _tags.Where(t => !t.IsStart).Select(t => t.Tag).GroupBy(t => t.Line))
        {
            var first = line.First();
            diagnostics.Warning(StoryDiagnosticCode.TagsBelongToNoLine, first.Line, first.Column,
                "these tags belong to no line: no text line follows them in their block");
        }

        _tags.Clear();
    }
}
