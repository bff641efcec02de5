/*
 * Tells choice bodies, nested inside statements, from top-level containers.
 */
namespace ChatPhone.Story.Model;

internal enum ContainerKind
{
    KnotTop,
    Stitch,
    ChoiceBody,
}
