// The kit is the painters' language, so every file of the bakery speaks it without a prefix.
global using KeepersVoyage.Bakery.Baking;
global using KeepersVoyage.Bakery.Kit;
global using KeepersVoyage.Bakery.Staging;
global using static System.Math;
global using static KeepersVoyage.Bakery.Kit.Curves;
global using static KeepersVoyage.Bakery.Kit.Dice;
global using static KeepersVoyage.Bakery.Kit.Draw;
global using static KeepersVoyage.Bakery.Kit.Paints;
global using static KeepersVoyage.Bakery.Kit.Palette;
