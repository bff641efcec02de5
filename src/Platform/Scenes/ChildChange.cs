namespace ChatPhone.Platform.Scenes;

/// <summary>
/// One change to a child of a view. Indices are the child's positions among its siblings; they
/// are -1 where the change does not concern order.
/// </summary>
public readonly record struct ChildChange(View Child, ChildChangeKind Kind, int Index = -1, int OldIndex = -1);
