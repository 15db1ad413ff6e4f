// A shadow caster leaves only its depth.
void main() {
}
