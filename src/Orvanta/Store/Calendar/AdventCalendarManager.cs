/*
 * Hides the listed roots at start, then activates those whose tokens are already held or are later
 * reported by the store.
 */
namespace Store.Data;

/// <summary>Switches a scene's seasonal decorations on as the player comes to own their tokens.</summary>
public sealed class AdventCalendarManager : Component
{
    public List<ItemData> Items = [];

    protected override void OnStart()
    {
        StoreManager.Instance.TokenChanged += OnTokenChanged;
        // Must precede the pass over held tokens, or it would hide what that pass has just shown.
        Items.ForEach(item => item.root.Active = false);
        StoreManager.Instance.GatAllAvailableTokens().ForEach(Decorate);
    }

    protected override void OnDestroy() => StoreManager.Instance.TokenChanged -= OnTokenChanged;

    private void OnTokenChanged(TokenType type, int amount) => Decorate(type);

    private void Decorate(TokenType type) => Items.Find(item => item.tokenType == type)?.root.Active = true;

    public sealed record ItemData(TokenType tokenType, Entity root);
}
