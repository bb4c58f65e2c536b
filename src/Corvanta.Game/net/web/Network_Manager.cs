using KDM.CSPacket;

namespace Corvanta;

// PENDING(media)
public sealed partial class Network_Manager : MonoManager<Network_Manager, DontDestroyable>
{
    public readonly MultiKeyDictionary<int, eLocalizationType, EventMessage> EventPopupDataList = new();

    public DateTime GetServerTimeNow => DateTime.UtcNow;

    public override void Initialize() { }
    public override void Terminate() { }
    public void WebPacketSend<T>(BaseRequest SendData, Action<T> Success_, Action<int>? ErrorAction_, Action<T>? SuccessAction_) { }
    public void RequestUserPropertyInfo(Action<GetUserPropertyInfo.Response>? PacketResponseAction_) { }
    public void GetServerShopInfoSelect(Action<ShopInfoSelect.Response> PacketResponseAction_, Action<int>? ErrorAction_) { }
    public void GetMailBoxCount(Action<PostCountSelect.Response> GetPostCountAction_, Action<int>? ErrorAction_) { }
    public void GetServerFriendList(sbyte Listtapnumber, Action<FriendSelect.Response> PacketResponseAction_, Action<int>? ErrorAction_) { }
}
