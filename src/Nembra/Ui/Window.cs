using Nembra.Ui.Faders;
using Nembra.Utils.Extensions;

namespace Nembra.Ui;

public abstract class UiElement : Component, IClickHandler
{
    public bool IsHidden { get; protected set; }
    public virtual bool IsBlockingDrag => true;

    public virtual void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>A screen or pop-up, made by <see cref="UiBuilder"/> from the template "UI/" + its class name.</summary>
public abstract class Window : UiElement
{
    UiFader? fader;
    int transitions;
    bool hasShown;

    // The group that held the window back in the frame that made it, and its alpha before, until it comes in.
    (CanvasGroup Group, float Alpha)? heldBack;

    public event Action? Opening;
    public event Action? Opened;
    public event Action? Closing;
    public event Action? Closed;

    /// <summary>Tells this window from every other of its host. It is never 0.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref Host.Current.Local<InstanceCounter>().Last);

    /// <summary>The window gets a background even when the caller asks for none.</summary>
    public bool ShowBack { get; set; }

    public bool IsClosing { get; private set; }

    /// <summary>The fader on the window's node, or one without a transition.</summary>
    public UiFader Fader => fader ??= Node.Get<UiFader>() ?? Node.Attach(new DefaultFader());

    public virtual bool CloseOnBackgroundClick => false;
    public virtual bool TransparentBack => false;
    public virtual bool IsStatic => false;
    public virtual bool IsPopup => false;

    /// <summary>
    /// The window hides all that stands behind it, so that what celebrates there may rest while it is open: what is shown
    /// behind it and never seen need not be drawn.
    /// </summary>
    public virtual bool CoversScreen => false;

    public void Show()
    {
        if (IsClosing)
            return;

        Node.IsActive = true;
        Opening?.Invoke();
        if (IsClosing)
            return;

        var finished = UnlessOvertaken(() =>
        {
            IsHidden = false;
            Opened?.Invoke();
            OnWindowOpened();
        });
        if (hasShown)
        {
            // Hidden or shown again before it came in, it comes in now.
            Release();
            Fader.FadeIn(finished);
        }
        else
            ComeInNextFrame(finished);
    }

    public virtual void ShowWithOptions(IWindowOptions? options) =>
        Log.Error($"Window {this} can not parse any options, use Window<T> instead");

    /// <summary>Acts once; from then on the window takes no clicks.</summary>
    public void Close()
    {
        if (IsStatic || IsDestroyed || IsClosing)
            return;

        IsClosing = true;
        Node.GetOrAttach<CanvasGroup>().IsInteractable = false;

        // A failing listener must not leave a window on the screen that can never be closed again.
        Log.Guard(BeforeClosing);
        Log.Guard(Closing);
        Fader.FadeOut(() =>
        {
            Log.Guard(Closed);
            Node.Destroy();
        });
    }

    public virtual void Hide()
    {
        if (IsClosing)
            return;
        IsHidden = true;
        Fader.FadeOut(UnlessOvertaken(() => Node.IsActive = false));
    }

    public void AnchorToPoint(Vector3 worldPoint) =>
        RectNode.AnchoredPosition = Node.GetInParents<Canvas>()!.Node.ToLocal(worldPoint);

    protected virtual void OnWindowOpened() { }

    protected virtual void BeforeClosing() { }

    // The frame that makes a window runs its template and the starts of its parts, and makes its pictures meanwhile: the
    // window shows from the next frame on, so that those and its first whole picture do not fall in one frame, which would
    // hold the screen still for two.
    void ComeInNextFrame(Action finished)
    {
        hasShown = true;
        var group = Node.GetOrAttach<CanvasGroup>();
        var foresees = group.Foresees;
        heldBack = (group, group.Alpha);
        (group.Alpha, group.Foresees) = (0, true);
        var transition = transitions;
        this.ExecuteInNextFrame(() =>
        {
            group.Foresees = foresees;
            // A window hidden meanwhile stays unseen while it leaves, and comes in when it is shown again.
            if (IsClosing || transition != transitions)
                return;
            Release();
            Fader.FadeIn(finished);
        });
    }

    void Release()
    {
        if (heldBack is var (group, alpha))
            group.Alpha = alpha;
        heldBack = null;
    }

    // A transition that a later one has cut short must not hide the window, or announce it as open, when it ends.
    Action UnlessOvertaken(Action onFinished)
    {
        var transition = ++transitions;
        return () =>
        {
            if (transition == transitions && !IsClosing)
                onFinished();
        };
    }

    sealed class InstanceCounter
    {
        public int Last;
    }
}

public interface IWindowOptions;

public abstract class Window<TOptions> : Window where TOptions : class, IWindowOptions, new()
{
    /// <summary>Null until the window is shown with options.</summary>
    public TOptions Options { get; protected set; } = null!;

    public virtual TOptions DefaultOptions => new();
    public virtual bool ViewModelRequired => true;

    public override void ShowWithOptions(IWindowOptions? options)
    {
        if (!TryGetTypedOptions(options, out var typed))
            return;
        Options = typed;
        Show();
        Prepare();
    }

    /// <summary>Fills the window from <see cref="Options"/>.</summary>
    protected abstract void Prepare();

    protected bool TryGetTypedOptions(IWindowOptions? options, out TOptions typed)
    {
        options ??= DefaultOptions;
        typed = (options as TOptions)!;
        if (typed is null)
        {
            Log.Error(
                $"Error while opening window {this}: options must have type {typeof(TOptions)} but have {options.GetType()}");
        }

        return typed is not null;
    }
}

[AttributeUsage(AttributeTargets.Class)]
public sealed class WindowMetaAttribute(string id) : Attribute
{
    public string Id => id;
}
