/*
 * Fits a circle to points on the ground plane, ignoring their height, by turning the problem into
 * three linear equations. Fit sums the products of the coordinates into a symmetric 3 by 3 system,
 * and Solve returns the coefficients from which centre and radius follow.
 */
using System.Numerics;

namespace Furrow.Packages.Tests;

/// <summary>Least-squares circle through ground positions (x, z), for turning circles that are not closed.</summary>
public static class CircleFit
{
    /// <summary>
    /// Needs at least three points that are not on one line; otherwise the system has no unique
    /// solution.
    /// </summary>
    public static (Vector2 Center, float Radius) Fit(IReadOnlyList<Vector3> points)
    {
        // Solve for x² + z² + D x + E z + F = 0 in the least-squares sense.
        double sxx = 0, sxz = 0, szz = 0, sx = 0, sz = 0, n = points.Count, sxr = 0, szr = 0, sr = 0;
        foreach (Vector3 p in points)
        {
            double x = p.X, z = p.Z, r = (x * x) + (z * z);
            sxx += x * x; sxz += x * z; szz += z * z; sx += x; sz += z;
            sxr += x * r; szr += z * r; sr += r;
        }

        double[,] a = { { sxx, sxz, sx }, { sxz, szz, sz }, { sx, sz, n } };
        double[] b = [-sxr, -szr, -sr];
        double[] s = Solve(a, b);
        // Completing the square gives D = -2cx, E = -2cz and F = cx² + cz² - r². For (0,0), (2,0)
        // and (1,1), D is -2 and E and F are 0, so the centre is (1,0) and the radius 1.
        double cx = -s[0] / 2, cz = -s[1] / 2;
        double radius = Math.Sqrt((cx * cx) + (cz * cz) - s[2]);
        return (new Vector2((float)cx, (float)cz), (float)radius);
    }

    /// <summary>
    /// Gaussian elimination followed by back substitution; it overwrites both arguments.
    /// </summary>
    private static double[] Solve(double[,] a, double[] b)
    {
        int n = b.Length;
        for (int col = 0; col < n; col++)
        {
            // Taking the largest remaining entry as pivot avoids dividing by zero or a tiny value,
            // which would magnify rounding errors.
            int pivot = col;
            for (int row = col + 1; row < n; row++)
            {
                if (Math.Abs(a[row, col]) > Math.Abs(a[pivot, col]))
                {
                    pivot = row;
                }
            }

            for (int k = 0; k < n; k++)
            {
                (a[col, k], a[pivot, k]) = (a[pivot, k], a[col, k]);
            }

            (b[col], b[pivot]) = (b[pivot], b[col]);
            for (int row = col + 1; row < n; row++)
            {
                double f = a[row, col] / a[col, col];
                for (int k = col; k < n; k++)
                {
                    a[row, k] -= f * a[col, k];
                }

                b[row] -= f * b[col];
            }
        }

        double[] x = new double[n];
        // Runs upwards because each row depends on the unknowns solved below it.
        for (int row = n - 1; row >= 0; row--)
        {
            double sum = b[row];
            for (int k = row + 1; k < n; k++)
            {
                sum -= a[row, k] * x[k];
            }

            x[row] = sum / a[row, row];
        }

        return x;
    }
}
