namespace VelmorEngine;

public static partial class MathHelper
{
    /// <summary>Solves a square system of linear equations by Gaussian elimination with full pivoting.</summary>
    public class SimEqSolver
    {
        float[,] _lm = new float[0, 0];
        int _nr;
        int _nc;

        // Rows and columns are swapped in these maps only, never in the matrix.
        int[] _rm = [];
        int[] _cm = [];
        float[]? _sv;

        public SimEqSolver() { }

        public SimEqSolver(int numEqs, int numUnknowns = -1) => SetSize(numEqs, numUnknowns);

        /// <summary>A negative number of unknowns means as many as there are equations.</summary>
        public void SetSize(int numEqs, int numUnknowns = -1) =>
            SetNumRowsColumns(numEqs, (numUnknowns < 0 ? numEqs : numUnknowns) + 1);

        /// <summary>
        /// Takes a row for each equation, its right-hand side last. Answers null for a singular system, and otherwise the
        /// solver's own array, which the next call overwrites.
        /// </summary>
        public float[]? Solve(float[,] m)
        {
            Initialise(m);
            if (_sv is null) return null;

            for (int step = 0; step < _nr; step++)
            {
                (int row, int column, float pivot) = FindPivot(step);
                if (pivot == 0) return null;

                (_rm[step], _rm[row]) = (_rm[row], _rm[step]);
                (_cm[step], _cm[column]) = (_cm[column], _cm[step]);
                Eliminate(step, pivot);
            }

            for (int step = _nr - 1; step >= 0; step--)
            {
                float known = _sv[_cm[step]] = At(step, _nc - 1);
                for (int row = 0; row < step; row++)
                {
                    if (At(row, step) != 0) At(row, _nc - 1) -= At(row, step) * known;
                }
            }

            return _sv;
        }

        ref float At(int row, int column) => ref _lm[_rm[row], _cm[column]];

        void SetNumRowsColumns(int nr, int nc)
        {
            if (nr == _nr && nc == _nc) return;
            (_nr, _nc) = (nr, nc);
            (_lm, _rm, _cm, _sv) = (new float[nr, nc], new int[nr], new int[nc], new float[nr]);
        }

        void Initialise(float[,] m)
        {
            SetNumRowsColumns(m.GetLength(0), m.GetLength(1));
            Array.Copy(m, _lm, m.Length);
            for (int row = 0; row < _nr; row++) _rm[row] = row;
            for (int column = 0; column < _nc; column++) _cm[column] = column;
        }

        (int Row, int Column, float Value) FindPivot(int step)
        {
            (int Row, int Column, float Value) pivot = (-1, -1, 0);
            for (int row = step; row < _nr; row++)
            {
                for (int column = step; column < _nr; column++)
                {
                    if (MathF.Abs(At(row, column)) > MathF.Abs(pivot.Value)) pivot = (row, column, At(row, column));
                }
            }

            return pivot;
        }

        void Eliminate(int step, float pivot)
        {
            for (int column = step + 1; column < _nc; column++) At(step, column) /= pivot;
            for (int row = step + 1; row < _nr; row++)
            {
                float factor = At(row, step);
                if (factor == 0) continue;
                for (int column = step + 1; column < _nc; column++) At(row, column) -= factor * At(step, column);
            }
        }
    }
}
