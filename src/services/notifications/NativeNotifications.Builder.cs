/*
 * Collects the settings of one notification and hands them to the plugin through CallNative. Each
 * setter changes this same instance and returns it, so calls chain and Build comes last. The delay
 * setters end in TargetTime, which fills the targetTime that Build requires. A with expression
 * copies the fields, so NotificationBuilder can fill a copy and leave its template unchanged.
 */
namespace Zelq;

public static partial class NativeNotifications
{
    /// <summary>The description of one notification. Times are in milliseconds.</summary>
    public sealed record Builder(string title = "", string message = "")
    {
        public string title = title;
        public string message = message;

        /// <summary>Since 1970 in UTC; 0 while it is not set.</summary>
        public long targetTime;

        /// <summary>0 shows it once.</summary>
        public long repeatRate;
        public string intentInfo = "";
        public bool sound = true;
        public bool visibleIcon = true;
        public string url = "";
        public int style;
        public string backgroundName = "";
        public string channelName = "";

        public Builder DelayMillis(long delay) => TargetTime(Clock.UtcNow.AddMilliseconds(delay));
        /// <summary>
        /// For 90 this passes on 90,000 ms, counted from this call and not from Build.
        /// </summary>
        public Builder DelaySeconds(long delay) => DelayMillis(delay * 1000);

        /// <summary>A time that is not marked as UTC counts as local.</summary>
        public Builder TargetTime(DateTime time) => Set(out targetTime, new DateTimeOffset(time).ToUnixTimeMilliseconds());

        public Builder RepeatMillis(long interval) => Set(out repeatRate, interval);
        public Builder RepeatSeconds(long interval) => RepeatMillis(interval * 1000);
        public Builder OpenIntent(string info) => Set(out intentInfo, info);
        public Builder Sound(bool on) => Set(out sound, on);
        public Builder OpenUrl(string address) => Set(out url, address);
        public Builder StyleType(int type) => Set(out style, type);
        public Builder Background(string name) => Set(out backgroundName, name);
        public Builder VisibleIcon(bool visible) => Set(out visibleIcon, visible);
        public Builder SetChannelName(string name) => Set(out channelName, name);

        /// <summary>Schedules it.</summary>
        public void Build()
        {
            if (targetTime == 0)
            {
                Log.Error("NativeNotifications: Unable to build a notification without target time.");
                return;
            }
            // The channel name goes ahead in a call of its own, since the Schedule call has no
            // argument for it.
            if (channelName.Length > 0)
                CallNative("setNotifyChannelName", channelName);
            // These are taken by position, so order and types must stay: TracedNotifications
            // matches text, text and long at the front. The two switches go as the bytes 1 or 0.
            CallNative(Schedule, title, message, targetTime, repeatRate, intentInfo, Convert.ToByte(sound), Convert.ToByte(visibleIcon), url,
                style, backgroundName);
            if (Platform.IsDevelopmentBuild)
            {
                Log.Info($"Build NativeNotification: {title} | {message}\nTarget: {targetTime} Repeat: {repeatRate}\n"
                    + $"Style: {style} bg: {backgroundName}\nIcon: {visibleIcon} Target URL: {url}");
            }
        }

        Builder Set<T>(out T setting, T value)
        {
            setting = value;
            return this;
        }
    }
}
