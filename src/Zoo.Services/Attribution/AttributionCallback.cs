namespace Zoo.Services.Attribution;

// Code 0 is success; the data may be absent.
public delegate void AttributionCallback(int code, IReadOnlyDictionary<string, object>? attribution);
