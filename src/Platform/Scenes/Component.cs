using ChatPhone.Platform.Timing;

namespace ChatPhone.Platform.Scenes;

/// <summary>
/// Behaviour attached to a view. Hooks, in the order they run:
/// <list type="bullet">
/// <item><see cref="OnCreate"/>: once, when the scene starts (in creation order) or when the view is copied from a template or the component is added to a running scene.</item>
/// <item><see cref="OnActivate"/>: each time the view becomes active in the tree (after creation if it already is).</item>
/// <item><see cref="OnFirstActivate"/>: once, before the first frame in which the component is active.</item>
/// <item><see cref="OnFrame"/>: every frame while active.</item>
/// <item><see cref="OnDeactivate"/>: each time the view stops being active in the tree; its timed sequences end.</item>
/// <item><see cref="OnDestroyed"/>: once, when the view or the component is destroyed.</item>
/// </list>
/// An exception in a hook is logged and the other components still run.
/// </summary>
public abstract class Component
{
    private View? _view;

    /// <summary>The view the component is attached to.</summary>
    public View View => _view ?? throw new InvalidOperationException("Component is not attached to a view.");

    /// <summary>The scene of the view.</summary>
    public Scene Scene => View.Scene;

    /// <summary>Creation order within the scene's start: lower runs first; ties keep tree order.</summary>
    public virtual int CreationOrder => 0;

    public bool IsCreated { get; internal set; }

    public bool IsFirstActivated { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>True while the component is attached, not destroyed and its view is active in the tree.</summary>
    public bool IsActive => _view is not null && !IsDestroyed && _view.ActiveInTree;

    internal bool IsActivatedNow { get; set; }

    internal bool HasView => _view is not null;

    internal void Attach(View view) => _view = view;

    /// <summary>Starts a timed sequence owned by this component; it ends when the view is deactivated or destroyed.</summary>
    public SequenceHandle StartSequence(IEnumerator<Wait?> routine, string? name = null) =>
        Scene.StartSequence(this, routine, name);

    /// <summary>Stops one sequence; a handle that is null or already ended is ignored.</summary>
    public void StopSequence(SequenceHandle? handle) => handle?.Stop();

    /// <summary>Stops every sequence this component started.</summary>
    public void StopAllSequences()
    {
        if (_view is not null)
        {
            Scene.Scheduler.StopAllOwnedBy(this);
        }
    }

    public T? GetComponent<T>()
        where T : class => View.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => View.GetComponentInChildren<T>(includeInactive);

    /// <summary>Called once when the component is created.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Called each time the view becomes active in the tree.</summary>
    protected internal virtual void OnActivate()
    {
    }

    /// <summary>Called once, before the first frame in which the component is active.</summary>
    protected internal virtual void OnFirstActivate()
    {
    }

    /// <summary>Called every frame while the component is active.</summary>
    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Called each time the view stops being active in the tree.</summary>
    protected internal virtual void OnDeactivate()
    {
    }

    /// <summary>Called once when the component or its view is destroyed.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    /// <summary>Called when the view's rectangle (size, anchors, pivot or position) changed.</summary>
    protected internal virtual void OnRectChanged()
    {
    }

    /// <summary>Called when a child of the view was added, removed, reordered, activated or deactivated, or changed its rectangle.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>
    /// Called with the details of each change that also raises <see cref="OnChildrenChanged"/>,
    /// just after it: which child and what happened. Lets a long list keep its caches instead of
    /// looking at every child again.
    /// </summary>
    protected internal virtual void OnChildChanged(ChildChange change)
    {
    }

    /// <summary>
    /// Called on a component copied from a template, after every field that pointed into the
    /// template has been pointed at the copy. Fix up private state here.
    /// </summary>
    protected internal virtual void OnCopied(CopyMap map)
    {
    }

    internal Component CopyShallow()
    {
        var copy = (Component)MemberwiseClone();
        copy._view = null;
        copy.IsCreated = false;
        copy.IsFirstActivated = false;
        copy.IsDestroyed = false;
        copy.IsActivatedNow = false;
        return copy;
    }
}
