/*
 * Converts between JSON and objects through WebJson, and wraps a callback as the IFunction that
 * the polling web routines report to.
 */
namespace Corvanta;

public partial class Network_Manager
{
    public delegate void FMEvent(string json, object? o);

    public static object? ToObject(string json, Type type) => WebJson.Read(json, type);

    public static T? ToObject<T>(string json) => WebJson.Read<T>(json);

    public static string ToJson(object? obj) => WebJson.Write(obj);

    /// <summary>Hands the answer of a polling routine to a callback, with an object of the caller's.</summary>
    public sealed class CommandFunction<T>(FMEvent m_func, T? m_o = default, TimeProvider? time = null) : IFunction
    {
        private static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(5);

        /// <summary>
        /// Fixed when the object is made, so the lifetime also covers any wait before the request
        /// is sent.
        /// </summary>
        private readonly DateTime m_createTime = NowBy(time);

        public void Execute(string json, bool bLoadingCircleHide) => m_func(json, m_o);

        /// <summary>
        /// The limit itself counts as expired: made at 12:00:00, it has expired from 12:00:05 on.
        /// </summary>
        public bool IsExpired() => m_createTime + Lifetime <= NowBy(time);

        public void TimeOut()
        {
        }

        private static DateTime NowBy(TimeProvider? clock) => (clock ?? TimeProvider.System).GetUtcNow().UtcDateTime;
    }
}
