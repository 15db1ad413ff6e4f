namespace Lumo.Engine.Ui;

/// <summary>What the interface keeps for a run. Each list holds the running components in the order of their enabling.</summary>
sealed class InterfaceState
{
    readonly PointerRouter pointers = new();
    readonly KeyRouter keys;

    public InterfaceState() => keys = new KeyRouter(this);

    /// <summary>Sorted by their order first.</summary>
    public List<Canvas> Canvases { get; } = [];

    public List<KeyBinding> Bindings { get; } = [];

    public List<Modal> Modals { get; } = [];

    public TextField? Focused { get; set; }

    public Modal? TopModal
    {
        get
        {
            Modal? top = null;
            foreach (var modal in Modals)
            {
                if (Canvas.Shows(modal.Owner) && (top is null || Canvas.DepthOf(modal.Owner) >= Canvas.DepthOf(top.Owner)))
                {
                    top = modal;
                }
            }

            return top;
        }
    }

    public bool WouldPress(KeyBinding binding, Key key) => keys.WouldPress(binding, key);

    public void RouteInput()
    {
        pointers.Route();

        // Choosing a key's receiver asks the game's own conditions.
        Guard.Run(static router => router.Route(), keys);
    }
}
