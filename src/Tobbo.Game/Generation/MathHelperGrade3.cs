/*
 * Supplies the third grade's tables to MathHelper; a subtopic code in none of them yields null.
 */
using Tobbo.Game.Generation.Arithmetic;
using Tobbo.Game.Generation.Geometry;
using Tobbo.Game.Generation.Measurement;

namespace Tobbo.Game.Generation;

public sealed class MathHelperGrade3() : MathHelper(ArithmeticBodies.Grade3, GeometryBodies.Grade3, MeasurementBodies.Grade3);
