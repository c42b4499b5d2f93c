/*
 * Follows the store's token events to switch one icon on or off, after reading the amount once at
 * the start.
 */
namespace Orvanta;

/// <summary>An icon that shows while the player owns a token.</summary>
public sealed class UIPowerupIcon : Component
{
    public required TokenType m_TokenType { get; init; }

    public required Image m_Icon { get; init; }

    protected override void OnStart()
    {
        StoreManager.Instance.TokenChanged += TokenChanged;
        // The event reports later changes alone, so the amount already owned is put through the
        // same handler.
        TokenChanged(m_TokenType, StoreManager.Instance.GetTokenAmount(m_TokenType));
    }

    protected override void OnDestroy() => StoreManager.Instance.TokenChanged -= TokenChanged;

    private void TokenChanged(TokenType type, int amount)
    {
        if (type == m_TokenType)
            m_Icon.Enabled = amount != 0;
    }
}
