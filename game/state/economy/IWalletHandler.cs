namespace Hoverfair.Game.State;

/// <summary>Pays coins in and out.</summary>
public interface IWalletHandler
{
    void AddCoins(int addedCoins);

    /// <summary>Takes the coins if there are enough, and says whether there were.</summary>
    bool TryRemoveCoins(int removedCoins);
}
