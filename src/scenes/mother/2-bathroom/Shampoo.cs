namespace Game.Enumerators;

/// <summary>The shower gels. Each name is also that of its bottle, and of its picture in the mother's wish.</summary>
public enum Shampoo { showerGelYellow, showerGelGreen, showerGelRed }
