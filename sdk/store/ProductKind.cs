namespace Hoverfair.Sdk;

/// <summary>How long a store product lasts.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}
