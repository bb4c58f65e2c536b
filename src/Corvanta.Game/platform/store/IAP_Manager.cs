namespace Corvanta;

// PENDING(framework)
public sealed class IAP_Manager : Component
{
    public bool IsInitialized => false;
    public void InitializeShop() { }
    public void OnPurchaseClicked(string productId) { }
}
