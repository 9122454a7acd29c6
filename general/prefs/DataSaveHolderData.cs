namespace Module.General;

/// <summary>The base of what a <see cref="DataSaveHolder{T}"/> keeps. A subclass declares the stored values as public fields.</summary>
public class DataSaveHolderData;
