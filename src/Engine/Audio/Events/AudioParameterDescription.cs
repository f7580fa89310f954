namespace Engine.Audio;

/// <summary>A parameter of an event as the runtime knows it.</summary>
public readonly record struct AudioParameterDescription(string Name, AudioParameterId Id, float Min, float Max, float Default, bool IsTrigger);
