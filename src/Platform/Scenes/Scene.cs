using System.Numerics;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Timing;

namespace ChatPhone.Platform.Scenes;

/// <summary>
/// The tree of views under one root canvas, the lifecycle of their components, the timed
/// sequences and the frame loop. Build the tree, then <see cref="Start"/> runs the three start-up
/// waves (creation in <see cref="Component.CreationOrder"/>, activation, first activation); each
/// <see cref="Step"/> then runs one frame.
/// </summary>
public sealed class Scene
{
    /// <summary>The canvas size the phone is authored at.</summary>
    public static readonly Vector2 DefaultCanvasSize = new(1080, 1920);

    /// <summary>
    /// Holds only components whose type overrides OnFrame, in registration order and including
    /// inactive ones, which RunFrameHooks passes over.
    /// </summary>
    private readonly List<Component> _frameComponents = [];
    private readonly List<Component> _pendingFirstActivation = [];
    private readonly List<ISceneSystem> _systems = [];
    private readonly Dictionary<Type, object> _services = [];
    /// <summary>
    /// Set when a component is destroyed; the purge waits for the next RunFrameHooks, so destroying
    /// from a frame hook does not shift the indices that loop is walking.
    /// </summary>
    private bool _frameListDirty;

    public Scene(FrameClock? clock = null, Vector2? canvasSize = null)
    {
        Clock = clock ?? new FrameClock();
        Scheduler = new SequenceScheduler(Clock);
        Root = new View(this, "Canvas");
        Root.SizeOffset = canvasSize ?? DefaultCanvasSize;
        // The root is not placed through SetParent, so its state is set directly; views below it
        // inherit InScene from it through Walk.
        Root.ApplyState(activeInTree: true, inScene: true);
    }

    public FrameClock Clock { get; }

    public SequenceScheduler Scheduler { get; }

    /// <summary>The root canvas; scene positions are relative to its pivot (its centre).</summary>
    public View Root { get; }

    public bool IsStarted { get; private set; }

    // ---- services ----

    public void SetService<T>(T service)
        where T : class => _services[typeof(T)] = service;

    /// <summary>
    /// The type argument must be the one given to SetService: a service stored under an interface
    /// is not found by its class, and the result is then null.
    /// </summary>
    public T? GetService<T>()
        where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public void AddSystem(ISceneSystem system) => _systems.Add(system);

    public T? GetSystem<T>()
        where T : class, ISceneSystem => _systems.OfType<T>().FirstOrDefault();

    // ---- building ----

    /// <summary>Creates an empty view under <paramref name="parent"/> (the root when null).</summary>
    public View CreateView(string name, View? parent = null)
    {
        var view = new View(this, name);
        view.SetParent(parent ?? Root);
        return view;
    }

    /// <summary>
    /// Creates a view that is not part of the scene: a template to copy from. Its components are
    /// never created or activated.
    /// </summary>
    public View CreateTemplate(string name)
    {
        var view = new View(this, name);
        // With no parent and not being Root, the view gets InScene false, which is what makes
        // Create and ActivateIfActive refuse its components.
        RefreshState(view);
        return view;
    }

    /// <summary>
    /// Copies <paramref name="template"/> (views and components) under <paramref name="parent"/>,
    /// keeping local values. References inside the template point at the copies; anything else
    /// stays shared. In a running scene the copies are created and activated at once.
    /// </summary>
    public View Instantiate(View template, View parent, int index = -1)
    {
        var (copy, components) = TemplateCopier.Copy(this, template);
        // The copier fills the component lists directly, bypassing OnComponentAdded, so frame
        // hooks have to be registered here.
        foreach (var c in components)
        {
            if (OverridesFrame(c.GetType()))
            {
                _frameComponents.Add(c);
            }
        }

        copy.SetParent(parent, index);
        // SetParent has already created and activated the copies on active views through
        // RefreshState; these loops add creation for copies on inactive views, and the guards skip
        // the rest.
        if (IsStarted)
        {
            foreach (var c in components)
            {
                Create(c);
            }

            foreach (var c in components)
            {
                ActivateIfActive(c);
            }
        }

        return copy;
    }

    // ---- start-up and frames ----

    /// <summary>
    /// Runs the start-up waves for everything built so far: every component is created (lowest
    /// <see cref="Component.CreationOrder"/> first, tree order within one order, inactive views
    /// included), then activated where active, then first-activated before the first frame.
    /// </summary>
    public void Start()
    {
        if (IsStarted)
        {
            return;
        }

        // Set before the waves so that components added by a hook are created at once; the
        // snapshot taken below does not include them.
        IsStarted = true;
        var all = Root.SelfAndDescendants().SelectMany(v => v.ComponentList.ToArray()).ToList();
        // The index breaks ties: three components with orders 0, -10, 0 are created second, first,
        // third, while the activation wave below keeps plain tree order.
        var ordered = all.Select((c, i) => (c, i)).OrderBy(t => t.c.CreationOrder).ThenBy(t => t.i).Select(t => t.c).ToList();
        foreach (var c in ordered)
        {
            Create(c);
        }

        foreach (var c in all)
        {
            ActivateIfActive(c);
        }

        RunFirstActivations();
    }

    /// <summary>Runs one frame <paramref name="delta"/> seconds after the last.</summary>
    public void Step(double delta)
    {
        if (!IsStarted)
        {
            Start();
        }

        var ticks = Clock.BeginFrame(delta);
        RunFirstActivations();
        for (var i = 0; i < ticks; i++)
        {
            Clock.CompleteFixedTick();
            Scheduler.RunFixedTick();
        }

        foreach (var system in _systems.ToArray())
        {
            SafeSystem(system, true);
        }

        // Ticks and systems may have activated components; without this second pass RunFrameHooks
        // would skip them for a frame, since it requires IsFirstActivated.
        RunFirstActivations();
        RunFrameHooks();
        Scheduler.RunFrame();
        foreach (var system in _systems.ToArray())
        {
            SafeSystem(system, false);
        }
    }

    /// <summary>Steps frames of <paramref name="delta"/> seconds until <paramref name="seconds"/> have passed.</summary>
    public void StepFor(double seconds, double delta = 1.0 / 60)
    {
        // The small tolerance keeps a rounding error in the summed time from costing an extra
        // frame. The loop tests afterwards, so even zero seconds runs one frame.
        var end = Clock.Time + seconds - 1e-9;
        do
        {
            Step(delta);
        }
        while (Clock.Time < end);
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds or <paramref name="maxSeconds"/> pass; returns whether it held.</summary>
    public bool StepUntil(Func<bool> condition, double maxSeconds, double delta = 1.0 / 60)
    {
        var end = Clock.Time + maxSeconds;
        // The condition is tested before the clock, so one that becomes true on the last allowed
        // frame still counts, and a limit of zero returns without stepping.
        while (!condition())
        {
            if (Clock.Time >= end)
            {
                return false;
            }

            Step(delta);
        }

        return true;
    }

    internal SequenceHandle StartSequence(Component owner, IEnumerator<Wait?> routine, string? name)
    {
        var label = name ?? $"{owner.GetType().Name}.{routine.GetType().Name}";
        // An inactive owner still gets a handle, to a sequence with no steps, and the given
        // routine is left unrun.
        if (!owner.IsActive)
        {
            Log.Error($"Timed sequence {label} not started: {owner.GetType().Name} on {(owner.HasView ? owner.View.Name : "no view")} is inactive");
            var dead = Scheduler.Start(Empty(), owner, label);
            return dead;
        }

        return Scheduler.Start(routine, owner, label);
    }

    private static IEnumerator<Wait?> Empty()
    {
        yield break;
    }

    // ---- lifecycle plumbing ----

    internal void OnComponentAdded(Component component)
    {
        if (OverridesFrame(component.GetType()))
        {
            _frameComponents.Add(component);
        }

        // Before Start the component is only registered, and the start-up waves pick it up; on a
        // template it stays registered but is not activated.
        if (IsStarted && component.View.InScene)
        {
            Create(component);
            ActivateIfActive(component);
        }
    }

    private void Create(Component c)
    {
        if (c.IsCreated || c.IsDestroyed || !c.HasView || !c.View.InScene)
        {
            return;
        }

        // Set before the hook so that a nested RefreshState from OnCreate cannot run it twice; a
        // hook that throws still leaves the component created.
        c.IsCreated = true;
        SafeHook(c, static c => c.OnCreate());
    }

    private void ActivateIfActive(Component c)
    {
        if (!c.IsCreated || c.IsDestroyed || c.IsActivatedNow || !c.View.InScene || !c.View.ActiveInTree)
        {
            return;
        }

        c.IsActivatedNow = true;
        SafeHook(c, static c => c.OnActivate());
        // A component switched off and on again before its first activation is queued twice;
        // RunFirstActivations skips the second entry.
        if (!c.IsFirstActivated)
        {
            _pendingFirstActivation.Add(c);
        }
    }

    private void Deactivate(Component c)
    {
        if (!c.IsActivatedNow)
        {
            return;
        }

        c.IsActivatedNow = false;
        Scheduler.StopAllOwnedBy(c);
        SafeHook(c, static c => c.OnDeactivate());
    }

    private void RunFirstActivations()
    {
        // OnFirstActivate may activate further components, which join the queue, so batches run
        // until it is empty. Entries deactivated in the meantime are dropped and queued again by
        // their next activation.
        while (_pendingFirstActivation.Count > 0)
        {
            var batch = _pendingFirstActivation.ToArray();
            _pendingFirstActivation.Clear();
            foreach (var c in batch)
            {
                if (c.IsFirstActivated || c.IsDestroyed || !c.IsActivatedNow)
                {
                    continue;
                }

                c.IsFirstActivated = true;
                SafeHook(c, static c => c.OnFirstActivate());
            }
        }
    }

    private void RunFrameHooks()
    {
        if (_frameListDirty)
        {
            _frameComponents.RemoveAll(c => c.IsDestroyed);
            _frameListDirty = false;
        }

        // Components registered by a hook lie beyond this count and wait for the next frame.
        var count = _frameComponents.Count;
        for (var i = 0; i < count && i < _frameComponents.Count; i++)
        {
            var c = _frameComponents[i];
            if (c.IsActivatedNow && c.IsFirstActivated && !c.IsDestroyed)
            {
                SafeHook(c, static c => c.OnFrame());
            }
        }
    }

    /// <summary>Recomputes active-in-tree and in-scene below <paramref name="view"/> and runs the hooks for what changed.</summary>
    internal void RefreshState(View view)
    {
        var parent = view.Parent;
        var parentActive = parent?.ActiveInTree ?? true;
        var parentInScene = parent is null ? ReferenceEquals(view, Root) : parent.InScene;
        var deactivated = new List<Component>();
        var activated = new List<Component>();
        // Walk settles the flags of the whole subtree before any hook runs, and the collected
        // lists stay valid if a hook then changes the tree.
        Walk(view, parentActive, parentInScene, deactivated, activated);
        foreach (var c in deactivated)
        {
            Deactivate(c);
        }

        if (!IsStarted)
        {
            return;
        }

        // The whole batch is created before any of it is activated, so OnActivate can use what its
        // neighbours set up in OnCreate.
        foreach (var c in activated)
        {
            Create(c);
        }

        foreach (var c in activated)
        {
            ActivateIfActive(c);
        }
    }

    private static void Walk(View view, bool parentActive, bool parentInScene, List<Component> deactivated, List<Component> activated)
    {
        // Must be read before ApplyState overwrites the flags. A view moved between two active
        // parents in the scene is live before and after, so its activated components get no hook.
        var wasLive = view.ActiveInTree && view.InScene;
        var active = parentActive && view.ActiveSelf;
        view.ApplyState(active, parentInScene);
        var isLive = active && parentInScene;
        if (wasLive && !isLive)
        {
            deactivated.AddRange(view.ComponentList);
        }
        else if (isLive)
        {
            activated.AddRange(view.ComponentList.Where(c => !c.IsActivatedNow));
        }

        foreach (var child in view.Children)
        {
            Walk(child, active, parentInScene, deactivated, activated);
        }
    }

    /// <summary>
    /// Works on a snapshot in three phases: components are deactivated while the subtree is still
    /// attached, the subtree leaves its parent, then each view is marked destroyed and its
    /// components finished. OnDeactivate can therefore still reach the ancestors, while OnDestroyed
    /// runs with the subtree cut off.
    /// </summary>
    internal void DestroyView(View view)
    {
        var subtree = view.SelfAndDescendants().ToList();
        foreach (var v in subtree)
        {
            foreach (var c in v.ComponentList.ToArray())
            {
                Deactivate(c);
            }
        }

        view.DetachFromParent();
        foreach (var v in subtree)
        {
            v.MarkDestroyed();
            foreach (var c in v.ComponentList.ToArray())
            {
                FinishComponent(c);
            }
        }
    }

    internal void DestroyComponent(Component c)
    {
        Deactivate(c);
        FinishComponent(c);
    }

    private void FinishComponent(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        // Needed again after Deactivate: while DestroyView deactivates, the view still counts as
        // active, so OnDeactivate can start a new sequence.
        Scheduler.StopAllOwnedBy(c);
        var wasCreated = c.IsCreated;
        c.IsDestroyed = true;
        _frameListDirty = true;
        // A component that was never created, such as one on a template, gets no OnDestroyed.
        if (wasCreated)
        {
            SafeHook(c, static c => c.OnDestroyed());
        }
    }

    internal void SafeHook(Component c, Action<Component> hook)
    {
        try
        {
            hook(c);
        }
        catch (Exception ex)
        {
            // The stack goes with it: the file log keeps the entry on one line.
            Log.Error($"{c.GetType().Name} on {(c.HasView ? c.View.Name : "no view")} failed: {ex}");
        }
    }

    private void SafeSystem(ISceneSystem system, bool before)
    {
        try
        {
            if (before)
            {
                system.BeforeFrame(this);
            }
            else
            {
                system.AfterFrame(this);
            }
        }
        catch (Exception ex)
        {
            Log.Error($"{system.GetType().Name} failed: {ex}");
        }
    }

    /// <summary>
    /// Static and so shared between scenes, which is why access is locked; the reflection lookup
    /// runs once per component type.
    /// </summary>
    private static readonly Dictionary<Type, bool> FrameOverrideCache = [];

    private static bool OverridesFrame(Type type)
    {
        lock (FrameOverrideCache)
        {
            if (!FrameOverrideCache.TryGetValue(type, out var overrides))
            {
                var method = type.GetMethod(nameof(Component.OnFrame), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public);
                // The lookup yields the most derived override, so Component as declaring type
                // means there is none; an override inherited from an intermediate base class
                // counts.
                overrides = method is not null && method.DeclaringType != typeof(Component);
                FrameOverrideCache[type] = overrides;
            }

            return overrides;
        }
    }
}
