/// <summary>The cups on the kitchen shelf, from left to right.</summary>
public enum CupType { Standart, Fox, Cherry, Purple, Eliphane }
