/*
 * Collects a stitch's name, position, container and start tags until StoryCompiler copies them
 * into a StoryStitch.
 */
using ChatPhone.Story.Model;

namespace ChatPhone.Story.Compiler;

/// <summary>A stitch while its file is being read.</summary>
internal sealed class StitchDraft(string name, int line, int column, StoryContainer container)
{
    public string Name { get; } = name;

    public int Line { get; } = line;

    public int Column { get; } = column;

    public StoryContainer Container { get; } = container;

    /// <summary>
    /// Filled while reading; Build copies it to an array.
    /// </summary>
    public List<StoryTag> StartTags { get; } = [];
}
