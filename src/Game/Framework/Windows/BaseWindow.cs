namespace PennyRow.Game.Framework.Windows;

/// <summary>
/// A screen. <see cref="InitCtrl"/> binds its children once; each opening runs <see cref="OnPreOpen"/>,
/// <see cref="InitMsg"/> and, after the animation, <see cref="OnOpen"/>; each closing <see cref="ClearMsg"/> and <see cref="OnClose"/>.
/// </summary>
public abstract class BaseWindow : Behaviour
{
    private Group canvasGroup = null!;
    private Node? mask;
    private Tween? tweener;

    public WindowInfo windowInfo => field ??= Node.Get<WindowInfo>();

    /// <summary>True from the start of the opening to the start of the closing.</summary>
    public bool hasOpen { get; private set; }

    /// <summary>The buttons and messages that <see cref="InitMsg"/> listens to. Closing lets go of them all.</summary>
    protected Subscriptions WhileOpen { get; } = new();

    public virtual void CloseWindow() => WindowMgr.Instance.CloseWindow(GetType().Name);

    protected sealed override void OnWake()
    {
        if (windowInfo.closeOnEmpty)
            AddPiece("WindowClose", "EmptyClose", Node, 0).Get<Button>().Clicked += CloseWindow;
        InitCtrl();
        canvasGroup = Util.AddMissingComponent<Group>(Node);
    }

    protected virtual void InitCtrl()
    {
    }

    protected virtual void OnPreOpen()
    {
    }

    protected virtual void InitMsg()
    {
    }

    protected virtual void OnOpen()
    {
    }

    protected virtual void ClearMsg() => WhileOpen.Clear();

    protected virtual void OnClose()
    {
        mask?.Active = false;
        Node.Active = false;
    }

    internal void DoOpen()
    {
        hasOpen = true;
        tweener?.Kill();
        Pose(OpenAnimType.None, 1);
        OnPreOpen();
        if (!hasOpen)
            return; // It found nothing to show and closed itself.

        InitMsg();
        Node.Active = true;
        PlaceMask();
        Animate(windowInfo.animType, opening: true, () =>
        {
            OnOpen();
            Log.Info($"{GetType().Name} is open");
        });
    }

    internal void DoClose()
    {
        hasOpen = false;
        ClearMsg();
        Animate(Node.Active ? windowInfo.closeAnimType : OpenAnimType.None, opening: false, () =>
        {
            OnClose();
            Log.Info($"{GetType().Name} is closed");
        });
    }

    private static Node AddPiece(string template, string name, Node parent, int index)
    {
        var piece = LocalAssetMgr.Load_UITemplate(template)!.Instantiate(parent);
        (piece.Name, piece.SiblingIndex) = (name, index);
        return piece;
    }

    private void PlaceMask()
    {
        if (!windowInfo.mask)
            return;

        mask ??= AddPiece("WindowMask", "Mask", Node.Parent!, 0);
        mask.BringToFront();
        mask.SiblingIndex = Node.SiblingIndex;
        mask.Active = true;
    }

    private void Animate(OpenAnimType type, bool opening, Action done)
    {
        tweener?.Kill();
        if (type is OpenAnimType.None or OpenAnimType.Custom)
        {
            if (type == OpenAnimType.Custom)
                Log.Error("未实现");
            Pose(OpenAnimType.None, 1);
            done();
            return;
        }

        Action<float> step;
        if (opening)
        {
            Pose(type, 0);
            step = t => Pose(type, t);
        }
        else
        {
            // A window closed before it has fully opened shrinks and fades from where it is rather than from full size.
            (float scale, float alpha, float dim) = (Node.LocalScale.X, canvasGroup.Alpha, mask?.Get<Group>().Alpha ?? 0);
            if (type == OpenAnimType.Position)
                Node.LocalPosition = windowInfo.openPos;
            step = t =>
            {
                if (type == OpenAnimType.Position)
                    Node.LocalPosition = Vector3.Lerp(windowInfo.openPos, windowInfo.defaultPos, t);
                if (type is OpenAnimType.Scale or OpenAnimType.ScaleAndAlpha)
                    Node.LocalScale = new Vector3(scale * (1 - t));
                if (type is OpenAnimType.Alpha or OpenAnimType.ScaleAndAlpha)
                    canvasGroup.Alpha = alpha * (1 - t);
                mask?.Get<Group>().Alpha = dim * (1 - t);
            };
        }

        tweener = Tween.Play(Node, windowInfo.animTime, step).Eased(opening ? Ease.OutBack : Ease.InQuad).Then(done);
    }

    /// <param name="type">What is animated.</param>
    /// <param name="shown">0 when closed, 1 when open.</param>
    private void Pose(OpenAnimType type, float shown)
    {
        Node.LocalPosition = Vector3.Lerp(windowInfo.defaultPos, windowInfo.openPos, type == OpenAnimType.Position ? shown : 1);
        Node.LocalScale = new Vector3(type is OpenAnimType.Scale or OpenAnimType.ScaleAndAlpha ? shown : 1);
        canvasGroup.Alpha = type is OpenAnimType.Alpha or OpenAnimType.ScaleAndAlpha ? Maths.Clamp01(shown) : 1;
        mask?.Get<Group>().Alpha = Maths.Clamp01(shown);
    }
}

/// <summary>A window that features reach by its class.</summary>
public abstract class BaseWindowWrapper<T> : BaseWindow where T : BaseWindowWrapper<T>
{
    /// <summary>The window, which is made, hidden, on first use.</summary>
    public static T Instance => (T)WindowMgr.Instance.GetWindow(typeof(T).Name)!;
}
