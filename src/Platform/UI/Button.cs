namespace TreatTrucks.Platform;

/// <summary>
/// A clickable screen element. A click calls its listeners in the order they were added; a button
/// that is not interactable ignores clicks and shows greyed. A click gives a short squash.
/// </summary>
public sealed class Button : Component
{
    private readonly List<Action> _listeners = [];
    private float _squash;

    public bool interactable { get; set; } = true;

    /// <summary>The rectangle that catches clicks: the element on the same object.</summary>
    public UIElement? targetGraphic => gameObject.GetComponent<UIElement>();

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Scale factor of the press animation, 1 at rest.</summary>
    public float pressScale => 1f - 0.06f * _squash;

    /// <summary>A click: ignored when not interactable, hidden or disabled.</summary>
    public void Click()
    {
        if (!interactable || !enabled || !gameObject.activeInHierarchy) return;
        _squash = 1;
        for (int i = 0; i < _listeners.Count; i++) _listeners[i]();
    }

    public override void Update()
    {
        if (_squash > 0) _squash = Math.Max(0, _squash - Time.unscaledDeltaTime * 8);
    }
}
