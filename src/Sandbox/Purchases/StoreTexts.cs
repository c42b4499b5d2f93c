namespace Orvanta.Sandbox;

/// <summary>The words of the purchase sheet.</summary>
internal static class StoreTexts
{
    public static readonly Phrase Consumable = new(
        "Added to your game at once", "Wird sofort gutgeschrieben",
        "Se añade al instante", "Зараховується одразу");

    public static readonly Phrase NonConsumable = new(
        "Bought once, yours for good", "Einmal kaufen, für immer behalten",
        "Un solo pago, tuyo para siempre", "Одна купівля назавжди");

    public static readonly Phrase NoCharge = new(
        "This is a pretend store. No money is charged.", "Dies ist ein Test-Store. Es wird kein Geld abgebucht.",
        "Es una tienda de prueba. No se cobra nada.", "Це тестова крамниця. Гроші не списуються.");

    public static readonly Phrase StoreUnreachable = new(
        "The store cannot be reached without a connection.", "Ohne Verbindung ist der Store nicht erreichbar.",
        "La tienda no está disponible sin conexión.", "Без з'єднання крамниця недоступна.");

    public static readonly Phrase AlreadyOwned = new(
        "You own this already. Restore your purchases to get it back.", "Das gehört dir schon. Stelle deine Käufe wieder her.",
        "Ya es tuyo. Restaura tus compras para recuperarlo.", "Це вже придбано. Віднови покупки, щоб повернути.");

    public static readonly Phrase Pay = new("Buy", "Kaufen", "Comprar", "Купити");

    public static readonly Phrase Cancel = new("Cancel", "Abbrechen", "Cancelar", "Скасувати");
}
