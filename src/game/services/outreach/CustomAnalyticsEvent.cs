/// <summary>Lets a button or an event of the scene send one design event.</summary>
public sealed class CustomAnalyticsEvent : Component
{
    /// <summary>Also the key under which a once-only event is marked as sent.</summary>
    public required string eventName;

    /// <summary>0 sends the event without a value.</summary>
    public float designEventValue;

    public AnalyticsEventType analyticsEventType;
    public bool sendEventOnce;

    public enum AnalyticsEventType { Design }

    public void SendNewEvent()
    {
        if (sendEventOnce && SaveStore.Has(eventName))
        {
            Log.Debug(eventName + " event already sent once");
            return;
        }

        CreateNewEvent();
        if (sendEventOnce)
        {
            SaveStore.Write(eventName, 1);
        }
    }

    public void CreateNewEvent()
    {
        if (analyticsEventType == AnalyticsEventType.Design)
        {
            var hasValue = designEventValue != 0;
            Analytics.Design(eventName, hasValue ? designEventValue : null);
            Log.Debug(hasValue ? "Send new design event with value" : "Send new design event without value");
        }
    }
}
