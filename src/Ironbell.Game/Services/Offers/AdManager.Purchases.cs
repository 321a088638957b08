using System.Globalization;

namespace Ironbell.Services.Offers;

public sealed partial class AdManager
{
    private IPurchaseCallBack? _purchaseCallback;
    private int _purchaseIndex;

    /// <summary>Whoever sells a product.</summary>
    public interface IPurchaseCallBack
    {
        /// <param name="index">The product's index, which is its id less one, as decimal text.</param>
        void Success(string index);
    }

    /// <param name="id">The product's id, from 1.</param>
    public void Purchase(int id, IPurchaseCallBack callBack)
    {
        var index = id - 1;
        var product = Product.All[index];
        (_purchaseCallback, _purchaseIndex) = (callBack, index);
        Analytics.Attribute(Config.Event.pindle_game_IAP_Click, ("loc", product.Name), ("price", product.Price));
        NativeBridgeManager.PurchaseWithIndex(index);
    }

    /// <summary>The host's word that a product was bought. Only a requester that asked for this very product hears of it.</summary>
    public void PurchaseSuccess(string index)
    {
        Log.Info("---PurchaseSuccess, index = " + index);
        if (!int.TryParse(index, NumberStyles.None, CultureInfo.InvariantCulture, out var bought) || bought >= Product.All.Count)
        {
            Log.Warning($"There is no product with the index \"{index}\".");
            return;
        }

        if (_purchaseCallback is { } requester && _purchaseIndex == bought)
        {
            _purchaseCallback = null;
            requester.Success(index);
        }

        var product = Product.All[bought];
        var receipt = new { loc = product.Name, price = product.Price, state = "success" };
        Log.Info($"事件类型={Config.Event.pindle_game_IAP_purchase}  json={GameJson.WriteIndented(receipt)}");
    }
}
