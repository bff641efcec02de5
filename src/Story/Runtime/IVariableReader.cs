/*
 * Read-only lookup of a story variable's value, without write access.
 */
using ChatPhone.Story.Model;

namespace ChatPhone.Story.Runtime;

internal interface IVariableReader
{
    StoryValue Read(StoryVariable variable);
}
